using System.Diagnostics;

namespace Thawstead.Workbench.Playing;

/// <summary>Tells, every so often, the memory the run holds and how long its frames took to step.</summary>
public sealed class ResourceReport(Timeline timeline, double everySeconds)
{
    private readonly Stopwatch watch = new();
    private double nextAt;
    private (int Count, double Total, double Longest) steps;

    public void Step(World world, float seconds)
    {
        watch.Restart();
        world.Step(seconds);
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        steps = (steps.Count + 1, steps.Total + milliseconds, Math.Max(steps.Longest, milliseconds));
        if (timeline.Seconds >= nextAt + everySeconds)
            Tell(world);
    }

    private void Tell(World world)
    {
        nextAt += everySeconds;
        // Only what is still held counts, not garbage that waits for a collection.
        var managed = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        timeline.Note(
            $"managed {managed:0.0} MB, resident {Environment.WorkingSet / 1048576.0:0} MB, {Nodes(world)} nodes, "
                + $"step {steps.Total / Math.Max(1, steps.Count):0.00} ms on average, {steps.Longest:0.0} ms at most"
        );
        steps = default;
    }

    private static int Nodes(World world) => world.Scenes.Loaded.Sum(scene => Count(scene.Root));

    private static int Count(Node node) => 1 + node.Children.Sum(Count);
}
