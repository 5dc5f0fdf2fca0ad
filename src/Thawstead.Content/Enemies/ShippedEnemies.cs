/*
 * Pairs each kind's body builder with its preset of health, damage, speeds and gem drops. Bodies
 * and templates are given as lambdas, so nothing is built here and each call makes a new node. The
 * kind named in the body lambda must match the one in the template lambda, or a body would get
 * another kind's clips.
 */
using Thawstead.Content.Animations.Dead;
using Thawstead.Content.Models.Dead;
using Thawstead.Game.Characters.Zombies;

namespace Thawstead.Content.Enemies;

/// <summary>The three kinds of the dead: the shambler, the brute and the runner.</summary>
public static class ShippedEnemies
{
    /// <summary>
    /// These numbers are positions in the list that Create builds, so reorder both together.
    /// </summary>
    public const int Shambler = 0;
    public const int Brute = 1;
    public const int Runner = 2;

    /// <summary>
    /// Walking speeds are read from the clip classes, so retiming a walk there also changes how
    /// fast the kind moves. The shambler sets no AttackSpeed and keeps the preset's own default.
    /// </summary>
    public static EnemiesSettings Create() =>
        new([
            new(
                () => DeadBodies.Build(DeadKind.Shambler),
                new ZombiePreset
                {
                    Health = 40,
                    Damage = 6,
                    IdleWalkingSpeed = ShamblerClips.WalkSpeed,
                    InBattleWalkingSpeed = ShamblerClips.RunSpeed,
                    SeekingRange = 7,
                    GemAmount = 1,
                    GemChance = 35,
                    Template = () => ZombieTemplate.Create(DeadClips.Of(DeadKind.Shambler)),
                }
            ),
            new(
                () => DeadBodies.Build(DeadKind.Brute),
                new ZombiePreset
                {
                    Health = 90,
                    Damage = 10,
                    AttackSpeed = 0.8f,
                    IdleWalkingSpeed = BruteClips.WalkSpeed,
                    InBattleWalkingSpeed = BruteClips.RunSpeed,
                    SeekingRange = 7,
                    GemAmount = 2,
                    GemChance = 60,
                    Template = () => ZombieTemplate.Create(DeadClips.Of(DeadKind.Brute)),
                }
            ),
            new(
                () => DeadBodies.Build(DeadKind.Runner),
                new ZombiePreset
                {
                    Health = 28,
                    Damage = 5,
                    AttackSpeed = 1.3f,
                    IdleWalkingSpeed = RunnerClips.WalkSpeed,
                    InBattleWalkingSpeed = RunnerClips.RunSpeed,
                    SeekingRange = 9,
                    GemAmount = 1,
                    GemChance = 30,
                    Template = () => ZombieTemplate.Create(DeadClips.Of(DeadKind.Runner)),
                }
            ),
        ]);
}
