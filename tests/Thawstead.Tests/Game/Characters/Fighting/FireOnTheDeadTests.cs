/*
 * Strikes a zombie from the game's own factory through an AttackImpactHandler built by hand, so
 * that the handler's effects go to a recorder. Each row gives a weapon and the effect it must
 * show, or null for none. The damage is checked as well, so a weapon without an effect still has
 * to hurt.
 */
using Thawstead.Content.Effects;
using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Characters.Fighting;

/// <summary>What a blow shows where it lands on one of the dead.</summary>
public sealed class FireOnTheDeadTests : IDisposable
{
    private readonly TestGame game = new();

    public FireOnTheDeadTests() => game.RunUntil(() => game.Get<IHeroFactory>().Heroes.Count > 0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(WeaponType.Torch, VFXType.TorchImpact)]
    [InlineData(WeaponType.Flamethrower, VFXType.Scorch)]
    [InlineData(WeaponType.Heat, VFXType.Scorch)]
    [InlineData(WeaponType.Claws, null)]
    [InlineData(WeaponType.Snow, null)]
    public void FireBurstsWhereItLandsAndNothingElseDoes(WeaponType weapon, VFXType? expected)
    {
        var zombie = game.Get<EnemyFactory>().Create(new Vector3(0, 0, -45), Quaternion.Identity, 0);
        var effects = new RecordedEffects();
        // Lies 1.5 above the zombie's own position, so an effect placed at its feet would not
        // match.
        var hit = zombie.Position + Vector3.UnitY * 1.5f;

        new AttackImpactHandler(effects).Attack(zombie, weapon, 1, default, hit, out _);

        // A null row expects an empty list; otherwise exactly one effect, at the very point of the
        // hit.
        Assert.Equal(expected is { } type ? [(type, hit)] : [], effects.Shown);
        Assert.Equal(zombie.MaxHp - 1, zombie.Hp);
    }

    /// <summary>Takes note of each effect, and makes it from the shipped table, so a missing one fails too.</summary>
    private sealed class RecordedEffects : IVFXFactory
    {
        public List<(VFXType, Vector3)> Shown { get; } = [];

        public ParticleEffect Create(VFXType type, Vector3 position, Quaternion rotation, bool autoUtilise)
        {
            Shown.Add((type, position));
            return EffectTable.Create()[type]();
        }

        public void Release(VFXType type, ParticleEffect effect) { }
    }
}
