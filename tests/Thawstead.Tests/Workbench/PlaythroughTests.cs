/*
 * Lets the automated player run the game in memory until it has built WOOD_STORAGE_1, with
 * restarts and random gestures on the way, then checks both the report and the timeline text. The
 * timeline doubles as the failure message, which shows how far a run got.
 */
using System.Text.RegularExpressions;
using Thawstead.Engine.Storage;
using Thawstead.Workbench.Playing;

namespace Thawstead.Tests.Workbench;

/// <summary>The bot's runs over the shipped game, as far as its first buildings.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void ARunCutByRestartsAndRandomGesturesTellsEveryLineInTheRunsOwnTime()
    {
        var timeline = new StringWriter();
        var options = new PlayOptions
        {
            Seed = 4,
            Until = "WOOD_STORAGE_1",
            FrameTime = 0.05f,
            RestartEvery = 15,
            RandomInput = 0.25f,
            ReportEvery = 0.5f,
        };

        var report = new Playthrough(options, new MemoryFolder(), timeline).Run();

        Assert.True(report is { Reached: true, Exceptions: 0 }, timeline.ToString());
        var lines = timeline.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Each line opens with a stamp of seven characters, such as 0:00:15.
        var stamps = lines.Select(line => TimeSpan.Parse(line[..7])).ToArray();
        // Compares each stamp with the next; equal ones are fine, but a clock that began again at
        // a restart would fail.
        Assert.True(stamps.Zip(stamps.Skip(1)).All(pair => pair.First <= pair.Second), timeline.ToString());
        Assert.Contains(lines, line => Regex.IsMatch(line, @"^0:00:15  \d+ random gestures made"));
        Assert.Contains(lines, line => line.Contains("MB, resident") && line.Contains("ms at most"));
        Assert.True(
            report
                is {
                    LongestConstructionSeconds: > 0,
                    LongestConstruction: "FIER_TOWER_0" or "WORK_BENCH_1" or "AXE_1" or "WOOD_STORAGE_1"
                }
        );
    }
}
