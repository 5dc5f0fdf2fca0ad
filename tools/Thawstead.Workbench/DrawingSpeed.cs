using System.Diagnostics;
using Thawstead.Desktop;

namespace Thawstead.Workbench;

/// <summary>How fast a world is stepped and drawn, and what its last frame cost.</summary>
public sealed record DrawingSpeed(double FramesPerSecond, double BestFramesPerSecond, int DrawCalls, int Triangles)
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 150;

    /// <summary>Takes the median frame, and the best as a hint of what a machine with nothing else to do gives.</summary>
    public static DrawingSpeed Measure(DesktopShell shell, World world)
    {
        var times = new double[MeasuredFrames];
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step(1 / 60f);
            shell.Show(world);
            times[Math.Max(frame, 0)] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        Array.Sort(times);
        return new(
            Math.Round(1 / times[MeasuredFrames / 2], 1),
            Math.Round(1 / times[0], 1),
            shell.Statistics.DrawCalls,
            shell.Statistics.Triangles
        );
    }
}
