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
)
{
    /// <summary>A build that ships this resource, whatever it holds, pays every rewarded ad at once.</summary>
    public const string TestModeMarker = "BSettings/AdsTestMode";

    /// <summary>A build that ships this resource keeps the service's debugger shut.</summary>
    public const string DebuggerOffMarker = "BSettings/OffAdsDebugger";

    /// <summary>The switches that the build's marker resources set; the debugger is a developer's only.</summary>
    /// <param name="ships">Whether the build carries the resource of that name.</param>
    public static AdsSettings FromMarkers(Func<string, bool> ships, bool isDevelopment) =>
        new(IsTestMode: ships(TestModeMarker), IsDebuggerOff: ships(DebuggerOffMarker) || !isDevelopment);
}
