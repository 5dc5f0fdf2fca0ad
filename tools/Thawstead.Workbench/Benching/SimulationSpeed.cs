using System.Diagnostics;

namespace Thawstead.Workbench.Benching;

/// <summary>What a world's step of 1/60 s costs with nothing drawn: time, and memory handed out.</summary>
public sealed record SimulationSpeed(double Milliseconds, long AllocatedBytes)
{
    private const float FrameTime = 1 / 60f;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 900;

    /// <summary>Takes the mean, as work done every few frames (battles, the dispatcher) belongs in the figure.</summary>
    public static SimulationSpeed Measure(World world)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            world.Step(FrameTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            world.Step(FrameTime);
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new(
            Math.Round(elapsed.TotalMilliseconds / MeasuredFrames, 3),
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames
        );
    }
}
