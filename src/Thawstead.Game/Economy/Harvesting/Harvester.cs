using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>A hero's side of the work dispatch: the order in hand, and how fast the hero gathers.</summary>
public sealed class Harvester(
    ICrewMember hero,
    Backpack backpack,
    IHeroGradesService gradesService,
    IAccelerationService accelerationService,
    INavMeshAgent navMeshAgent
)
{
    public HarvestRequest? Request { get; set; }

    public Backpack Backpack => backpack;

    public INavMeshAgent NavMeshAgent { get; set; } = navMeshAgent;

    public Node Node => hero.Node;

    public bool IsAvailable() => hero.IsAvailableForWork;

    /// <summary>Seconds for one item.</summary>
    public float GetGatheringTime(IItemsSpot spot) =>
        gradesService.GetGatheringTime(spot.Type) * spot.TimeMultiplier / accelerationService.GlobalSpeed;

    /// <summary>What the planner reckons for one item; it counts the spot's multiplier once more.</summary>
    public float GetGatheringTimeIncludeSpotMultiplier(IItemsSpot spot) => GetGatheringTime(spot) * spot.TimeMultiplier;
}
