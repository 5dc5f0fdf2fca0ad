namespace Thawstead.Game.Services.Analytics;

/// <summary>What the analytics service is started with.</summary>
public sealed record AnalyticsConfig(
    string ApiKey,
    int SessionTimeout,
    bool Logs,
    bool HandleFirstActivationAsUpdate,
    bool StatisticsSending,
    bool LocationTracking
);
