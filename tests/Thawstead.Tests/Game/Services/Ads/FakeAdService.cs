/*
 * Stands in for an ad network in the wrapper's tests. Calls from the wrapper are only written to
 * Asked, in order, and nothing happens until the test calls a Say method or Finish, which raise
 * the matching events. Readiness is a plain flag: SayLoaded sets it, Show clears it, and a test
 * may set it directly without an event.
 */
using Thawstead.Game.Services.Ads;

namespace Thawstead.Tests.Game.Services.Ads;

/// <summary>An ad service that does only what the test tells it, and remembers what it was asked.</summary>
public sealed class FakeAdService : IAdService
{
    public event Action? Initialized;

    public event Action<AdFormat>? Loaded;

    public event Action<AdFormat, string>? LoadFailed;

    public event Action<AdFormat>? Displayed;

    public event Action<AdFormat, string>? DisplayFailed;

    public event Action<AdFormat>? Clicked;

    public event Action<AdFormat>? Hidden;

    public event Action<AdFormat>? RevenuePaid;

    public event Action<AdReward>? RewardReceived;

    public bool IsLoaded { get; set; }

    public List<string> Asked { get; } = [];

    public void Initialize(string accountKey, bool isAgeRestrictedUser) => Asked.Add("initialize");

    public void Load(AdFormat format, string unitId) => Asked.Add($"load {format}");

    /// <summary>
    /// Only the rewarded format can be ready, so a request for an interstitial finds none whatever
    /// IsLoaded says.
    /// </summary>
    public bool IsReady(AdFormat format, string unitId) => format == AdFormat.Rewarded && IsLoaded;

    public void Show(AdFormat format, string unitId, string placement, string? customData)
    {
        Asked.Add($"show {format} {placement}");
        // An ad can be shown once, so another needs a new SayLoaded.
        IsLoaded = false;
    }

    public void ShowDebugger() => Asked.Add("debugger");

    public void SayInitialized() => Initialized?.Invoke();

    public void SayLoaded()
    {
        // Set before the event, so a handler that asks IsReady already gets true.
        IsLoaded = true;
        Loaded?.Invoke(AdFormat.Rewarded);
    }

    public void SayLoadFailed() => LoadFailed?.Invoke(AdFormat.Rewarded, "no fill");

    public void SayDisplayFailed() => DisplayFailed?.Invoke(AdFormat.Rewarded, "broken");

    /// <summary>Plays the shown ad to its close, with or without its reward.</summary>
    public void Finish(bool rewarded)
    {
        // The reward arrives before Hidden, so the wrapper knows at the close whether the ad was
        // earned.
        Displayed?.Invoke(AdFormat.Rewarded);
        Clicked?.Invoke(AdFormat.Rewarded);
        if (rewarded)
        {
            RevenuePaid?.Invoke(AdFormat.Rewarded);
            RewardReceived?.Invoke(new AdReward("coins", 10));
        }
        Hidden?.Invoke(AdFormat.Rewarded);
    }
}
