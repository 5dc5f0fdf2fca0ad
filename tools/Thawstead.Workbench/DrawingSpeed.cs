using System.Diagnostics;
using Thawstead.Desktop;

namespace Thawstead.Workbench;

/// <summary>How fast a world is stepped and drawn, and what its last frame cost.</summary>
public sealed record DrawingSpeed(double FramesPerSecond, double BestFramesPerSecond, int DrawCalls, int Triangles)
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 150;

    /// <summary>Takes the median frame, and the best as a hint of what a machine with nothing else to do gives.</summary>
    /// <param name="pan">How fast a finger drags the view sideways, in pixels a second, as a player looking round does.</param>
    public static DrawingSpeed Measure(DesktopShell shell, World world, float pan = 0)
    {
        var times = new double[MeasuredFrames];
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            if (pan > 0)
                Drag(world, frame, pan);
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

    /// <summary>Strokes across the middle of the screen, one way and back, lifting at each end.</summary>
    private static void Drag(World world, int frame, float pan)
    {
        var screen = world.ScreenSize;
        var stroke = screen.X * 0.6f;
        var travelled = (frame + WarmUpFrames) * pan / 60;
        var along = travelled % stroke;
        var isBack = (int)(travelled / stroke) % 2 == 1;
        var point = new Vector2(screen.X * 0.2f + (isBack ? stroke - along : along), screen.Y * 0.5f);
        if (along < pan / 60)
        {
            world.Input.Release(point);
            world.Input.Press(point);
        }
        world.Input.MovePointer(point);
    }
}
