/*
 * Tests the ads wrapper against FakeAdService, which raises its events only when a test says so.
 * The constructor spawns the wrapper, steps the world once, and then reports the service
 * initialized and an ad loaded, so each test begins with one rewarded ad ready. A test asks for an
 * ad, makes the service finish or fail it, and checks the caller's answer, the requests the
 * service got and the analytics written. The heard list joins callbacks and the AdsWatched event,
 * which makes their order visible.
 */
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Services;
using Thawstead.Game.Services.Ads;
using Thawstead.Tests.Game.Services.Analytics;
using AdsWrapper = Thawstead.Game.Services.Ads.Ads;

namespace Thawstead.Tests.Game.Services.Ads;

public sealed class AdsTests : IDisposable
{
    private readonly TestWorld test = new(now: new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly FakeAdService service = new();
    private readonly AdsWrapper ads;
    private readonly List<string> heard = [];

    public AdsTests()
    {
        ads = test.Spawn(new AdsWrapper { Source = service });
        ads.AdsWatched += () => heard.Add("AdsWatched");
        test.Step();
        service.SayInitialized();
        service.SayLoaded();
    }

    public void Dispose() => test.Dispose();

    // Each test starts by making the world current, since the runner puts its own context in place after the
    // constructor, and the game's awaits would resume there.

    [Fact]
    public void AWatchedAdPaysTheCallerBeforeItIsCountedAndReportsEachStep()
    {
        test.World.MakeCurrent();
        var counter = new AdsCounter(new FileSaveLoad(test.World));
        int? countSeenByReward = null;

        var isShowing = ads.ShowRewardAd(
            "booster_SpeedUp",
            result =>
            {
                heard.Add($"callback {result.Success}");
                // The counter is read inside the callback to prove the order: it is still 0 when
                // the caller is paid and 1 once the ad has been counted.
                countSeenByReward = counter.Counter;
            }
        );
        Assert.True(isShowing);
        service.Finish(rewarded: true);

        Assert.Equal(["callback True", "AdsWatched"], heard);
        Assert.Equal(0, countSeenByReward);
        Assert.Equal(1, counter.Counter);
        // The last load was not asked for by the test: when an ad closes, the wrapper requests the
        // next one.
        Assert.Equal(["initialize", "load Rewarded", "show Rewarded booster_SpeedUp", "load Rewarded"], service.Asked);
        var events = AnalyticsFile.Events(test.World);
        Assert.Equal(
            ["video_ads_available:success", "video_ads_started:start", "video_ads_watch:watched"],
            AnalyticsFile.Names(test.World)
        );
        // Analytics gets the placement in lower case, although the service was asked with the
        // caller's own spelling.
        Assert.All(events, e => Assert.Equal("booster_speedup", e.Values["placement"]));
        Assert.All(events, e => Assert.Equal(["ad_type", "placement", "result", "connection"], e.Values.Keys));
        Assert.All(events, e => Assert.Equal("rewarded", e.Values["ad_type"]));
    }

    [Fact]
    public void AnAdClosedEarlyPaysNothingAndIsNotCounted()
    {
        test.World.MakeCurrent();
        var counter = new AdsCounter(new FileSaveLoad(test.World));

        ads.ShowRewardAd("AchievementDoubleReward", result => heard.Add($"callback {result.Success}"));
        service.Finish(rewarded: false);

        Assert.Equal(["callback False"], heard);
        Assert.Equal(0, counter.Counter);
        Assert.Equal("video_ads_watch:canceled", AnalyticsFile.Names(test.World)[^1]);
    }

    [Fact]
    public void AnAdThatFailsToShowStillAnswersItsCaller()
    {
        test.World.MakeCurrent();
        ads.ShowRewardAd("animal_shop_window", result => heard.Add($"callback {result.Success}"));
        // The ad was accepted but never appeared. The caller must still get its answer, IsShowing
        // must clear and a new load must be requested, or later ads would be blocked.
        service.SayDisplayFailed();

        Assert.Equal(["callback False"], heard);
        Assert.False(ads.IsShowing);
        Assert.Equal("load Rewarded", service.Asked[^1]);
    }

    [Fact]
    public void WithoutAnAdTheCallerHearsAtOnceAndEachPlacementReportsOnceInThirtySeconds()
    {
        test.World.MakeCurrent();
        service.IsLoaded = false;

        // The first refusal is reported at 0 seconds. The same spelling at 10 seconds is ignored
        // with 20 left, the capital spelling is reported on its own, and at 31 seconds the first
        // spelling reports again, which makes three.
        Assert.False(ads.ShowRewardAd("booster_SpeedUp", result => heard.Add($"callback {result.Success}")));
        test.Run(10);
        Assert.False(ads.ShowRewardAd("booster_SpeedUp", null));
        // The quiet period is kept per placement as the caller spelt it.
        Assert.False(ads.ShowRewardAd("BOOSTER_SPEEDUP", null));
        test.Run(21);
        Assert.False(ads.ShowRewardAd("booster_SpeedUp", null));

        Assert.Equal(["callback False"], heard);
        Assert.Equal(
            ["booster_speedup", "booster_speedup", "booster_speedup"],
            AnalyticsFile.Names(test.World, "placement").Select(name => name.Split(':')[1])
        );
        // The log keeps the seconds left: 30 less the 10 already run.
        Assert.Contains(
            test.Entries,
            entry => entry.Text == "Ignore send ads available event booster_SpeedUp countdown: 20"
        );
    }

    [Fact]
    public void AnAdShownEndsThePlacementsQuietPeriod()
    {
        test.World.MakeCurrent();
        service.IsLoaded = false;
        ads.ShowRewardAd("booster_SpeedUp", null);
        service.SayLoaded();
        ads.ShowRewardAd("booster_SpeedUp", null);
        service.Finish(rewarded: true);
        // No time has passed since the first refusal, so this one would fall in its quiet period
        // had the shown ad not ended it. The ad was spent by Show, hence not_available.
        ads.ShowRewardAd("booster_SpeedUp", null);

        Assert.Equal(
            [
                "video_ads_available:not_available",
                "video_ads_available:success",
                "video_ads_started:start",
                "video_ads_watch:watched",
                "video_ads_available:not_available",
            ],
            AnalyticsFile.Names(test.World)
        );
    }

    [Fact]
    public void FailedLoadsBackOffUpToAMinuteAndASuccessStartsOver()
    {
        test.World.MakeCurrent();
        List<double> retries = [];
        var loads = 0;
        var start = test.World.Clock.Time;
        // Reports one failed load and measures the world time until the wrapper asks again. The
        // limit of 70 seconds leaves room for the longest wait, 64.
        void Fail()
        {
            var before = service.Asked.Count(asked => asked == "load Rewarded");
            service.SayLoadFailed();
            test.RunUntil(() => service.Asked.Count(asked => asked == "load Rewarded") > before, mostSeconds: 70);
            retries.Add(Math.Round(test.World.Clock.Time - start));
            start = test.World.Clock.Time;
            loads++;
        }

        for (var failure = 0; failure < 7; failure++)
            Fail();
        service.SayLoaded();
        Fail();

        // The wait doubles from 2 seconds and stops at 64, so the sixth and seventh failures wait
        // equally long. The load reported before the eighth resets it to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], retries);
        Assert.Equal(8, loads);
    }

    [Fact]
    public void TestModePaysAtOnceWithoutTheService()
    {
        test.World.MakeCurrent();
        using var other = new TestWorld();
        var offline = new FakeAdService();
        var testing = other.Spawn(
            new AdsWrapper
            {
                Source = offline,
                Settings = AdsSettings.FromMarkers(name => name == AdsSettings.TestModeMarker, isDevelopment: false),
            }
        );
        other.Step();
        var watched = 0;
        testing.AdsWatched += () => watched++;

        Assert.True(testing.ShowRewardAd("offline_airdrop", result => heard.Add($"callback {result.Success}")));

        Assert.Equal(["callback True"], heard);
        Assert.Equal(1, watched);
        Assert.Empty(AnalyticsFile.Events(other.World));
        Assert.DoesNotContain(offline.Asked, asked => asked.StartsWith("show"));
    }

    /// <summary>
    /// With no marker, the debugger is off outside development and on within it. In a development
    /// build the debugger marker turns it off, while the test-mode marker leaves it on.
    /// </summary>
    [Theory]
    [InlineData("", false, false, true)]
    [InlineData("", true, false, false)]
    [InlineData(AdsSettings.DebuggerOffMarker, true, false, true)]
    [InlineData(AdsSettings.TestModeMarker, true, true, false)]
    public void TheBuildsMarkersSwitchTestModeAndTheDebugger(
        string marker,
        bool isDevelopment,
        bool isTestMode,
        bool isDebuggerOff
    )
    {
        var settings = AdsSettings.FromMarkers(name => name == marker, isDevelopment);
        Assert.Equal((isTestMode, isDebuggerOff), (settings.IsTestMode, settings.IsDebuggerOff));
    }

    [Fact]
    public void ARewardIsReadyOnlyWhileTheDeviceIsOnline()
    {
        test.World.MakeCurrent();
        Assert.True(ads.IsRewardReady());

        Reachability.IsInternetReachable = false;

        Assert.False(ads.IsRewardReady());
        // Being offline changes what IsRewardReady answers, but an ad already loaded is still
        // shown, and the event records the connection as 0.
        Assert.True(ads.ShowRewardAd("offline_airdrop", null));
        Assert.Equal("0", AnalyticsFile.Events(test.World)[^1].Values["connection"]);
    }

    [Fact]
    public void NoInterstitialFollowsWithinAMinuteOfAnAd()
    {
        test.World.MakeCurrent();
        ads.ShowRewardAd("booster_AddHero", null);
        service.Finish(rewarded: true);
        var before = AnalyticsFile.Events(test.World).Count;

        // At 30 seconds the interstitial is dropped without an event. At 61 the minute is over and
        // the request goes through, only to be reported as not available, since the fake has
        // rewarded ads alone.
        test.Run(30);
        ads.ShowInterstitial("level_end");
        Assert.Equal(before, AnalyticsFile.Events(test.World).Count);

        test.Run(31);
        ads.ShowInterstitial("level_end");
        Assert.Equal("video_ads_available:not_available", AnalyticsFile.Names(test.World)[^1]);
        Assert.Equal("interstitial", AnalyticsFile.Events(test.World)[^1].Values["ad_type"]);
    }
}
