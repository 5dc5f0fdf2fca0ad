using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Sensing;

namespace Thawstead.Game.Characters.Triggers;

/// <summary>Fires while one of the dead, still on its feet, stands in the warmth.</summary>
public sealed class HeatAreaAlarm(INavMeshAgent navMeshAgent, IFighter zombie) : PollingTrigger
{
    private const float ProbeRadius = 0.1f;

    public bool IsPointInsideHeatArea(Vector3 point) =>
        zombie.Node.World.Physics.Overlaps(Solid.Sphere(point, ProbeRadius), InsideHeat.Layer);

    protected override bool Holds() => !zombie.IsDead && IsPointInsideHeatArea(navMeshAgent.CurrentPosition);
}
