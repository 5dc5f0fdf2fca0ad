using Thawstead.Game.Economy.Building;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>A hero, as the planners of the camp's work see one.</summary>
public interface ICrewMember : IWorker
{
    /// <summary>Raised when the hero starts or stops hammering.</summary>
    event Action<bool>? OnChangeConstructionState;

    Node Node { get; }

    Harvester Harvester { get; }

    /// <summary>True while idle, gathering, delivering or constructing: not in a battle, healing or a story scene.</summary>
    bool IsAvailableForWork { get; }

    bool IsConstructionRightNow { get; }
}
