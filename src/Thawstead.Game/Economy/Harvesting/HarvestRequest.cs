using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>One order: gather at a spot until the backpack holds the goal, then carry it to the destination.</summary>
public sealed class HarvestRequest(Backpack backpack)
{
    public required IItemsSpot Spot { get; set; }

    /// <summary>Lowered when another hero takes over a part of the order.</summary>
    public required int GoalCount { get; set; }

    public required IItemsReceiver Destination { get; set; }

    public ItemType Type => Spot.Type;

    public int HarvestedCount => backpack.CountIncludeTransitions;

    /// <summary>Negative when the backpack holds more than the goal.</summary>
    public int Remain => GoalCount - HarvestedCount;

    public bool IsCompleted => Remain <= 0;
}
