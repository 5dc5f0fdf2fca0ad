using Thawstead.Game.Characters.Zombies;

namespace Thawstead.Content.Enemies;

/// <summary>The three kinds of the dead: the shambler, the brute and the runner.</summary>
public static class ShippedEnemies
{
    public const int Shambler = 0;
    public const int Brute = 1;
    public const int Runner = 2;

    public static EnemiesSettings Create() =>
        new([
            new(
                StandInDead.Body("Shambler", 1, 1),
                new ZombiePreset
                {
                    Health = 40,
                    Damage = 6,
                    IdleWalkingSpeed = 1.2f,
                    InBattleWalkingSpeed = 3.2f,
                    SeekingRange = 7,
                    GemAmount = 1,
                    GemChance = 35,
                    Template = () => ZombieTemplate.Create(StandInDead.Moves),
                }
            ),
            new(
                StandInDead.Body("Brute", 1.3f, 1.15f),
                new ZombiePreset
                {
                    Health = 90,
                    Damage = 10,
                    AttackSpeed = 0.8f,
                    IdleWalkingSpeed = 1,
                    InBattleWalkingSpeed = 2.6f,
                    SeekingRange = 7,
                    GemAmount = 2,
                    GemChance = 60,
                    Template = () => ZombieTemplate.Create(StandInDead.Moves),
                }
            ),
            new(
                StandInDead.Body("Runner", 0.85f, 0.95f),
                new ZombiePreset
                {
                    Health = 28,
                    Damage = 5,
                    AttackSpeed = 1.3f,
                    IdleWalkingSpeed = 1.5f,
                    InBattleWalkingSpeed = 4.6f,
                    SeekingRange = 9,
                    GemAmount = 1,
                    GemChance = 30,
                    Template = () => ZombieTemplate.Create(StandInDead.Moves),
                }
            ),
        ]);
}
