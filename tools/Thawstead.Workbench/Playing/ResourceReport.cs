using System.Diagnostics;

namespace Thawstead.Workbench.Playing;

/// <summary>Tells, every so often, the memory the run holds and how long its frames took to step.</summary>
public sealed class ResourceReport(Timeline timeline, double everySeconds)
{
    private readonly Stopwatch watch = new();
    private double nextAt;
    private (int Count, double Total, double Longest) steps;

    public void Time(Action step)
    {
        watch.Restart();
        step();
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        steps = (steps.Count + 1, steps.Total + milliseconds, Math.Max(steps.Longest, milliseconds));
        if (timeline.Seconds >= nextAt + everySeconds)
            Tell();
    }

    private void Tell()
    {
        nextAt += everySeconds;
        // Only what is still held counts, not garbage that waits for a collection.
        var managed = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        timeline.Note(
            $"managed {managed:0.0} MB, resident {Environment.WorkingSet / 1048576.0:0} MB, "
                + $"step {steps.Total / Math.Max(1, steps.Count):0.00} ms on average, {steps.Longest:0.0} ms at most"
        );
        steps = default;
    }
}
