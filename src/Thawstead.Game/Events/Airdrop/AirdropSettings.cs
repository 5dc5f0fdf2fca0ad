using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Airdrop;

/// <summary>How often the balloon comes, and how much its drops hold per storage level.</summary>
public sealed record AirdropSettings
{
    public int DropRewardBase { get; init; } = 13;

    public int DropOfflineRewardBase { get; init; } = 23;

    /// <summary>Seconds of play between the balloon's leaving and its next coming.</summary>
    public int BallonSpawnPeriod { get; init; } = 120;

    /// <summary>No balloon comes before it has happened.</summary>
    public required GameTrigger ArriveAfterTrigger { get; init; }
}
