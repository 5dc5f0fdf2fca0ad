using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Raids;

/// <summary>When the dead raid the fire, how many, and what a raid does to its warmth.</summary>
public sealed record RaidsSettings
{
    /// <summary>Game seconds from the end of one raid to the next.</summary>
    public float RaidCountdown { get; init; } = 300;

    public float SpawnRadius { get; init; } = 30;

    /// <summary>How close to the fire the first raider comes before the camp fights.</summary>
    public double BattleStartRadius { get; init; } = 15;

    /// <summary>Once it has happened, <see cref="RaidExtededCountdown"/> applies.</summary>
    public GameTrigger? ExtentionTrigger { get; init; }

    public float RaidExtededCountdown { get; init; } = 300;

    /// <summary>The fire's warmth during a raid; its autumn time is also how long the dead wait before they march.</summary>
    public required HeatAreaData OfflineCampfire { get; init; }

    public float CampfireRestoreTime { get; init; } = 10;

    /// <summary>Of those unlocked, the last is the raid that comes.</summary>
    public required IReadOnlyList<RaidData> Raids { get; init; }

    public float RaidActualCountdown => ExtentionTrigger is { Happened: true } ? RaidExtededCountdown : RaidCountdown;
}
