/*
 * Subscribes to the game's second tick when constructed, so building it is enough to start the
 * cold. Each tick reads one damage figure, shared by all heroes, then probes the physics world at
 * each hero's position and sends a snow attack to the active ones found outside the heat.
 */
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Economy.Heat;

/// <summary>Bites every hero who stands outside all warmth, once a game second, as hard as the coat allows.</summary>
public sealed class WinterTakeDamage
{
    private const float ProbeRadius = 0.1f;

    private readonly IHeroFactory heroFactory;
    private readonly IHeroGradesService heroGradesService;
    private readonly AttackImpactHandler attackImpactHandler;
    private readonly World world;

    public WinterTakeDamage(
        IGameTimeService gameTimeService,
        IHeroFactory heroFactory,
        IHeroGradesService heroGradesService,
        AttackImpactHandler attackImpactHandler,
        World world
    )
    {
        (this.heroFactory, this.heroGradesService, this.attackImpactHandler, this.world) = (
            heroFactory,
            heroGradesService,
            attackImpactHandler,
            world
        );
        gameTimeService.EverySecondTick += Bite;
    }

    /// <summary>
    /// The probe is a small sphere, so a point just under 0.1 outside a warm volume still counts as
    /// inside.
    /// </summary>
    public bool IsInsideHeatArea(Vector3 destination) =>
        world.Physics.Overlaps(Solid.Sphere(destination, ProbeRadius), InsideHeat.Layer);

    private void Bite()
    {
        var damage = heroGradesService.GetColdDamage();
        // A coat that stops all the cold spares the physics probes for this second too.
        if (damage == 0)
            return;
        foreach (var hero in heroFactory.Heroes)
        {
            var position = hero.Position;
            if (IsInsideHeatArea(position) || !hero.Node.Active)
                continue;
            attackImpactHandler.Attack(hero, WeaponType.Snow, damage, position, position, out _);
        }
    }
}
