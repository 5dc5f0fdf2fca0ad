using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.OfflineReward;

/// <summary>What the camp makes while the game is away.</summary>
public sealed record OfflineRewardSettings
{
    /// <summary>Seconds away that earn one item of the type.</summary>
    public required IReadOnlyDictionary<ItemType, int> ResourceEarnTimeInSeconds { get; init; }

    /// <summary>The order in which the types share the time away.</summary>
    public required IReadOnlyList<ItemType> Priority { get; init; }
}
