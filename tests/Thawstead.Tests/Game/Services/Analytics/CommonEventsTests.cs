/*
 * Checks what the common events write to the analytics file and to the preferences. Events go
 * through static calls once a test has made its world current, and are read back after the events
 * buffer has been sent. One memory folder sits under every world of a test, so a restart shows
 * what survives in storage rather than in memory.
 */
using Thawstead.Engine.Storage;
using Thawstead.Game.Services.Analytics;

namespace Thawstead.Tests.Game.Services.Analytics;

public sealed class CommonEventsTests : IDisposable
{
    /// <summary>
    /// Outlives the worlds built on it: Restart swaps the world but keeps these stored bytes.
    /// </summary>
    private readonly MemoryFolder folder = new();
    private TestWorld test;

    public CommonEventsTests() => test = new TestWorld(folder: folder);

    public void Dispose() => test.Dispose();

    private void Restart()
    {
        // The old world must be gone before the next one opens the same folder, or both would be
        // working on it.
        test.Dispose();
        test = new TestWorld(folder: folder);
    }

    private static void StartFirstLevel(string name = "FIER_TOWER_0") =>
        CommonEvents.SendLevelStart(1, name, 1, "default", 1, false, "estate", "default");

    [Fact]
    public void TheFirstLevelStartIsStoredAsTextAndCarriedByTheNextAdWatch()
    {
        test.World.MakeCurrent();
        StartFirstLevel();
        CommonEvents.SendVideoAdsStarted("rewarded", "AchievementDoubleReward", AdActionResultType.start);
        CommonEvents.SendVideoAdsWatched("rewarded", AdActionResultType.watched);

        Assert.Equal(
            "level_number=1;level_name=FIER_TOWER_0;level_count=1;level_diff=default;level_random=0;level_type=estate;game_mode=default;",
            test.World.Storage.Preferences.Load(CommonEvents.LevelStartParamsKey, "")
        );
        // The last event is the watch. Its own four keys come first, then the seven of the stored
        // level start, in stored order.
        var watch = AnalyticsFile.Events(test.World)[^1];
        Assert.Equal(
            [
                "ad_type",
                "placement",
                "result",
                "connection",
                "level_number",
                "level_name",
                "level_count",
                "level_diff",
                "level_random",
                "level_type",
                "game_mode",
            ],
            watch.Values.Keys
        );
        // SendVideoAdsWatched takes no placement, so this value is carried over from the started
        // event before it, in lower case.
        Assert.Equal("achievementdoublereward", watch.Values["placement"]);
    }

    /// <summary>
    /// Four ad keys and seven level keys make 11. With "FIER=TOWER" the level_name pair is lost,
    /// which leaves 10.
    /// </summary>
    [Theory]
    [InlineData("FIER_TOWER_0", 11)]
    [InlineData("FIER=TOWER", 10)]
    public void AfterARestartTheAdWatchReadsTheLevelBackFromThePreferences(string levelName, int pairs)
    {
        test.World.MakeCurrent();
        StartFirstLevel(levelName);
        // Before the restart the name is whole in the event itself, so the loss seen later comes
        // from reading the preferences back.
        Assert.Equal(levelName, AnalyticsFile.Events(test.World)[^1].Values["level_name"]);
        Restart();

        CommonEvents.SendVideoAdsWatched("rewarded", AdActionResultType.canceled);

        var watch = AnalyticsFile.Events(test.World)[^1];
        // A pair whose value holds the separator cannot be read back, and is dropped on its own.
        Assert.Equal(pairs, watch.Values.Count);
        Assert.Equal(!levelName.Contains('='), watch.Values.ContainsKey("level_name"));
        Assert.Equal("1", watch.Values["level_number"]);
        Assert.Equal("canceled", watch.Values["result"]);
    }

    [Fact]
    public void WithNoLevelEverStartedAnAdWatchCarriesOnlyTheAd()
    {
        test.World.MakeCurrent();
        CommonEvents.SendVideoAdsWatched("rewarded", AdActionResultType.watched);

        // The placement key is present even though no started event came before. Only the seven
        // level keys are left out.
        Assert.Equal(
            ["ad_type", "placement", "result", "connection"],
            AnalyticsFile.Events(test.World)[^1].Values.Keys
        );
    }

    [Fact]
    public void TheConnectionIsANumberAndEverythingElseText()
    {
        test.World.MakeCurrent();
        StartFirstLevel();
        CommonEvents.SendVideoAdsAvailable("rewarded", "booster_SpeedUp", AdActionResultType.success);
        CustomAnalytics.Instance.SendEventsBuffer();

        var lines = System.Text.Encoding.UTF8.GetString(folder.Read(JsonLinesAnalytics.FileName)).Split('\n');
        Assert.Contains("\"connection\":1", lines[1]);
        Assert.Contains("\"level_number\":\"1\"", lines[0]);
    }

    [Fact]
    public void AnOptionalPairThatRepeatsAKeyCostsTheEventAndNothingElse()
    {
        // The extra pair repeats "result", a key the finish event already has. That event is
        // dropped with a logged error, and the rate_us sent next must still reach the file.
        test.World.MakeCurrent();
        CommonEvents.SendLevelFinish(
            1,
            "FIER_TOWER_0",
            1,
            "default",
            1,
            false,
            "estate",
            "default",
            "craft",
            5,
            100,
            1,
            new Dictionary<string, object> { ["result"] = "again" }
        );
        CommonEvents.SendRateUs("5");

        Assert.Equal(["rate_us"], AnalyticsFile.Names(test.World));
        Assert.Contains(test.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TheFileKeepsItsNewestLinesWithinItsBound()
    {
        test.World.MakeCurrent();
        // 400 events of more than 2000 characters each come to over 800,000 characters, far more
        // than the fewer than 300 events that may remain.
        var tutorial = new string('x', 2000);
        for (var step = 0; step < 400; step++)
            CommonEvents.SendTutorialFinish($"{step} {tutorial}", false);
        CustomAnalytics.Instance.SendEventsBuffer();
        Restart();
        CommonEvents.SendRateUs("3-1-True-2-False-3-False-4-True-5-False");

        var events = AnalyticsFile.Events(test.World);
        Assert.InRange(folder.Read(JsonLinesAnalytics.FileName).Length, 1, JsonLinesAnalytics.MostBytes);
        // Steps count from 0 to 399, so the newest tutorial event must stand just before the
        // rating, which shows that the oldest lines are the ones cut.
        Assert.StartsWith("399 ", events[^2].Values["step_name"]);
        Assert.Equal("3-1-True-2-False-3-False-4-True-5-False", events[^1].Values["rate_result"]);
        Assert.True(events.Count < 300);
    }
}
