/*
 * Reads the analytics events a game has written and checks the level_start and level_finish
 * entries that estates cause. Levels turns each of them into a line of text so that whole
 * sequences can be compared, and the remaining values are read from the event itself. An estate
 * gets its number when it is unlocked, or at its purchase if that comes first, and the numbers run
 * on without gaps.
 */
using Thawstead.Game.Foundation.Time;
using Thawstead.Tests.Game.Services.Analytics;

namespace Thawstead.Tests.Game.Economy.Estates;

public sealed class EstateAnalyticsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives lines such as "level_start FIER_TOWER_0 #1/1", in the order of the event file. Events
    /// without the level_ prefix are left out.
    /// </summary>
    private List<string> Levels() =>
        [
            .. AnalyticsFile
                .Events(game.World)
                .Where(e => e.Event.StartsWith("level_"))
                .Select(e =>
                    $"{e.Event} {e.Values["level_name"]} #{e.Values["level_number"]}/{e.Values["level_count"]}"
                ),
        ];

    [Fact]
    public void ANewGameStartsAtTheFirstFireAndEachPurchaseStartsWhatItUnlocks()
    {
        Assert.Equal(["level_start FIER_TOWER_0 #1/1"], Levels());

        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1");

        // The last fire unlocks two estates: one finish, then two starts with consecutive numbers.
        Assert.Equal(
            ["level_finish FIER_TOWER_1 #5/5", "level_start FOOD_STORAGE_1 #6/6", "level_start BACKPACK_1 #7/7"],
            Levels()[^3..]
        );
        // The first event of the game has to be the level_start. Its keys are compared as a
        // sequence, so a changed order fails as well as a missing key.
        var start = AnalyticsFile.Events(game.World)[0].Values;
        Assert.Equal(
            ["level_number", "level_name", "level_count", "level_diff", "level_random", "level_type", "game_mode"],
            start.Keys
        );
        Assert.Equal(
            ["1", "default", "0", "estate", "default"],
            [start["level_count"], start["level_diff"], start["level_random"], start["level_type"], start["game_mode"]]
        );
    }

    [Fact]
    public void AnEstateBoughtBeforeItsLevelStartedTakesTheNextNumberAndTheWholePlayTime()
    {
        game.Run(12);
        var played = game.Get<IGameTimeService>().ElapsedSeconds;

        // Only the first fire has started by now, so COAT_1 takes number 2 at its purchase. With
        // no start time to measure from, its time is the whole play time so far.
        game.Buy("COAT_1");

        var finish = AnalyticsFile.Events(game.World)[^1].Values;
        Assert.Equal("level_finish COAT_1 #2/2", Levels()[^1]);
        Assert.InRange(played, 11, 12);
        Assert.Equal(
            ["craft", $"{played}", "100", "1"],
            [finish["result"], finish["time"], finish["progress"], finish["continue"]]
        );
    }

    [Fact]
    public void NumbersAndStartTimesOutliveARestart()
    {
        game.Purchase("FIER_TOWER_0");
        // Buying the fire unlocks the bench, so this is the clock reading from which the bench's
        // level is timed.
        var started = game.Get<IGameTimeService>().ElapsedSeconds;
        game.Run(7);
        game.Restart();
        var played = game.Get<IGameTimeService>().ElapsedSeconds;

        game.Buy("WORK_BENCH_1");

        Assert.Equal(
            [
                "level_start FIER_TOWER_0 #1/1",
                "level_finish FIER_TOWER_0 #1/1",
                "level_start WORK_BENCH_1 #2/2",
                "level_finish WORK_BENCH_1 #2/2",
                "level_start AXE_1 #3/3",
            ],
            Levels()
        );
        // Shows that the clock went on across the restart: of the 7 s run, at least 6 lie between
        // the two readings. The last finish must report exactly this difference, although its
        // start was recorded before the restart.
        Assert.True(played - started >= 6);
        Assert.Equal(
            $"{played - started}",
            AnalyticsFile.Events(game.World).Last(e => e.Event == "level_finish").Values["time"]
        );
    }
}
