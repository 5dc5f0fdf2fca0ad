namespace Thawstead.Game.Services.Ads;

/// <summary>How the build talks to its ad service. Ids and the key belong to the build, not to the player.</summary>
/// <param name="IsTestMode">Every rewarded ad pays at once, and the service is never asked.</param>
/// <param name="IsDebuggerOff">Nothing opens the service's debugger screen.</param>
public sealed record AdsSettings(
    string AccountKey = "",
    string RewardedUnitId = "",
    string InterstitialUnitId = "",
    bool IsTestMode = false,
    bool IsDebuggerOff = true
);
