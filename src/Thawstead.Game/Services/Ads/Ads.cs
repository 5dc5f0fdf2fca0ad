using Thawstead.Engine.Input;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Foundation.Utilities;
using Thawstead.Game.Services.Analytics;

namespace Thawstead.Game.Services.Ads;

/// <summary>Shows rewarded ads of the device's ad service for the game's buttons, and tells analytics of each.</summary>
/// <remarks>
/// It keeps one ad loaded at all times. The caller learns the outcome from its callback, which runs before
/// <see cref="AdsWatched"/>, so a reward is paid before the ads counter counts the ad.
/// </remarks>
public sealed class Ads : SingletonComponent<Ads>, IUpdatable
{
    public const string Rewarded = "rewarded";
    public const string Interstitial = "interstitial";

    private const int NotAvailableQuietSeconds = 30;
    private const float InterstitialGapSeconds = 60;
    private const int LongestBackOffPower = 6;

    private readonly Dictionary<string, int> lastTimeSendAdsAvailableIfNotAvailable = [];
    private Action<ShowResult>? rewardCallback;
    private int retryAttempt;
    private float lastShowTime = -InterstitialGapSeconds;
    private bool isAdsTestMode;
    private bool isRewarded;
    private bool isAdsDebuggerEnable;

    /// <summary>Raised after a rewarded ad that paid has closed, and at once in test mode.</summary>
    public event Action? AdsWatched;

    /// <summary>The device's ad service; the desktop has a source of its own.</summary>
    public IAdService Source { get; init; } = new BuiltInAdSource();

    public AdsSettings Settings { get; init; } = new();

    public bool IsInit { get; private set; }

    /// <summary>Whether a rewarded ad is on screen, or was asked for and has not yet answered.</summary>
    public bool IsShowing => rewardCallback is not null;

    private string AdUnitId => Settings.RewardedUnitId;

    private string InterAdUnitId => Settings.InterstitialUnitId;

    /// <summary>Shows a rewarded ad, and answers whether one is on its way.</summary>
    /// <remarks>When none is ready, the callback has already heard <c>Success</c> false; show the no-ads toast.</remarks>
    public bool ShowRewardAd(string placement, Action<ShowResult>? callback)
    {
        if (isAdsTestMode)
        {
            callback?.Invoke(new ShowResult(true));
            AdsWatched?.Invoke();
            return true;
        }
        if (Source.IsReady(AdFormat.Rewarded, AdUnitId))
        {
            SendVideoAdsAvailableEvent(Rewarded, placement, AdActionResultType.success);
            rewardCallback = callback ?? (static _ => { });
            CommonEvents.SendVideoAdsStarted(Rewarded, placement, AdActionResultType.start);
            isRewarded = false;
            Source.Show(AdFormat.Rewarded, AdUnitId, placement, customData: null);
            return true;
        }
        SendVideoAdsAvailableEvent(Rewarded, placement, AdActionResultType.not_available);
        callback?.Invoke(new ShowResult(false));
        return false;
    }

    /// <summary>Stricter than <see cref="ShowRewardAd"/>: the device must also say it is online.</summary>
    public bool IsRewardReady() => Reachability.IsInternetReachable && Source.IsReady(AdFormat.Rewarded, AdUnitId);

    /// <summary>Shows an interstitial ad when one is ready and none was seen for a minute. The game asks for none.</summary>
    public void ShowInterstitial(string placement)
    {
        if (rewardCallback is not null || Clock.Time <= lastShowTime + InterstitialGapSeconds)
            return;
        var isReady = Source.IsReady(AdFormat.Interstitial, InterAdUnitId);
        CommonEvents.SendVideoAdsAvailable(
            Interstitial,
            placement,
            isReady ? AdActionResultType.success : AdActionResultType.not_available
        );
        if (!isReady)
            return;
        CommonEvents.SendVideoAdsStarted(Interstitial, placement, AdActionResultType.start);
        Source.Show(AdFormat.Interstitial, InterAdUnitId, placement, customData: null);
    }

    public void Update()
    {
        // A developer's key stands in for the four fingers of a phone.
        if (isAdsDebuggerEnable && World.Input.WasPressed(Key.F4))
            Source.ShowDebugger();
    }

    protected override void OnFirstFrame()
    {
        Source.Initialized += OnInitialized;
        Source.Initialize(Settings.AccountKey, isAgeRestrictedUser: false);
        isAdsTestMode = Settings.IsTestMode;
        Log.Info($"IS TEST MODE {isAdsTestMode}");
        isAdsDebuggerEnable = !Settings.IsDebuggerOff;
    }

    private void OnInitialized()
    {
        IsInit = true;
        InitializeRewardedAds();
    }

    private void InitializeRewardedAds()
    {
        Source.Loaded += For(AdFormat.Rewarded, OnRewardedAdLoadedEvent);
        Source.LoadFailed += (format, error) =>
        {
            if (format == AdFormat.Rewarded)
                OnRewardedAdLoadFailedEvent(error);
        };
        Source.Displayed += For(AdFormat.Rewarded, OnRewardedAdDisplayedEvent);
        Source.Clicked += For(AdFormat.Rewarded, OnRewardedAdClickedEvent);
        Source.RevenuePaid += For(AdFormat.Rewarded, OnRewardedAdRevenuePaidEvent);
        Source.Hidden += For(AdFormat.Rewarded, OnRewardedAdHiddenEvent);
        Source.DisplayFailed += (format, error) =>
        {
            if (format == AdFormat.Rewarded)
                OnRewardedAdFailedToDisplayEvent(error);
        };
        Source.RewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();

        Source.Loaded += For(AdFormat.Interstitial, OnInterstitialLoadedEvent);
        Source.LoadFailed += (format, error) =>
        {
            if (format == AdFormat.Interstitial)
                OnInterstitialLoadFailedEvent(error);
        };
        Source.Displayed += For(AdFormat.Interstitial, OnInterstitialDisplayedEvent);
        Source.Clicked += For(AdFormat.Interstitial, OnInterstitialClickedEvent);
        Source.Hidden += For(AdFormat.Interstitial, OnInterstitialHiddenEvent);
        Source.DisplayFailed += (format, error) =>
        {
            if (format == AdFormat.Interstitial)
                OnInterstitialAdFailedToDisplayEvent(error);
        };
    }

    private static Action<AdFormat> For(AdFormat wanted, Action handler) =>
        format =>
        {
            if (format == wanted)
                handler();
        };

    private void LoadRewardedAd() => Source.Load(AdFormat.Rewarded, AdUnitId);

    /// <summary>Nothing asks for an interstitial, so none is ever loaded.</summary>
    private void LoadInterstitial() { }

    /// <summary>Reports each placement's lack of an ad at most once in its quiet period; an ad shown ends the period.</summary>
    private void SendVideoAdsAvailableEvent(string adsType, string placement, AdActionResultType type)
    {
        if (type == AdActionResultType.not_available)
        {
            var now = TimeUtils.GetCurrentUnixTimestamp();
            if (
                lastTimeSendAdsAvailableIfNotAvailable.TryGetValue(placement, out var last)
                && last + NotAvailableQuietSeconds - now > 0
            )
            {
                Log.Info(
                    $"Ignore send ads available event {placement} countdown: {last + NotAvailableQuietSeconds - now}"
                );
                return;
            }
            lastTimeSendAdsAvailableIfNotAvailable[placement] = now;
        }
        else
            lastTimeSendAdsAvailableIfNotAvailable.Remove(placement);
        CommonEvents.SendVideoAdsAvailable(adsType, placement, type);
    }

    private void OnRewardedAdLoadedEvent() => retryAttempt = 0;

    private void OnRewardedAdLoadFailedEvent(string error)
    {
        Log.Info($"A rewarded ad did not load: {error}");
        RetryLater(LoadRewardedAd);
    }

    private void OnRewardedAdDisplayedEvent() { }

    /// <summary>Answers the waiting caller, which would otherwise never hear, and loads the next ad.</summary>
    private void OnRewardedAdFailedToDisplayEvent(string error)
    {
        Log.Info($"A rewarded ad could not be shown: {error}");
        var callback = rewardCallback;
        rewardCallback = null;
        callback?.Invoke(new ShowResult(false));
        LoadRewardedAd();
    }

    private void OnRewardedAdClickedEvent() { }

    private void OnRewardedAdRevenuePaidEvent() { }

    private void OnRewardedAdHiddenEvent()
    {
        lastShowTime = (float)Clock.Time;
        var callback = rewardCallback;
        rewardCallback = null;
        callback?.Invoke(new ShowResult(isRewarded));
        LoadRewardedAd();
        CommonEvents.SendVideoAdsWatched(
            Rewarded,
            isRewarded ? AdActionResultType.watched : AdActionResultType.canceled
        );
        if (isRewarded)
            AdsWatched?.Invoke();
    }

    private void OnRewardedAdReceivedRewardEvent(AdReward reward) => isRewarded = true;

    private void OnInterstitialLoadedEvent() => retryAttempt = 0;

    private void OnInterstitialLoadFailedEvent(string error)
    {
        Log.Info($"An interstitial did not load: {error}");
        RetryLater(LoadInterstitial);
    }

    private void OnInterstitialDisplayedEvent() { }

    private void OnInterstitialAdFailedToDisplayEvent(string error) { }

    private void OnInterstitialClickedEvent() { }

    private void OnInterstitialHiddenEvent()
    {
        lastShowTime = (float)Clock.Time;
        CommonEvents.SendVideoAdsWatched(Interstitial, AdActionResultType.watched);
    }

    /// <summary>Waits 2, 4, 8, 16, 32 and then 64 seconds after each failure in a row.</summary>
    private void RetryLater(Action load)
    {
        retryAttempt++;
        var seconds = MathF.Pow(2, Math.Min(LongestBackOffPower, retryAttempt));
        RetryAsync(seconds, load).Forget();
    }

    private async Task RetryAsync(float seconds, Action load)
    {
        await Frames.Delay(seconds, Node.Lifetime);
        load();
    }

    /// <summary>What a rewarded ad's caller hears.</summary>
    /// <param name="Success">The reward was earned.</param>
    public readonly record struct ShowResult(bool Success);
}
