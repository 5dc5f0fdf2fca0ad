using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Thawstead.Desktop.Audio;
using Thawstead.Desktop.Rendering;
using Thawstead.Desktop.Ui;
using Thawstead.Desktop.Windowing;

namespace Thawstead.Desktop;

/// <summary>Gives a world a window, a mouse, keys and a loudspeaker.</summary>
public sealed class DesktopShell : IDisposable
{
    private readonly GameWindow window;
    private readonly WorldRenderer renderer;
    private readonly UiPainter painter;
    private volatile bool isAskedToStop;

    /// <exception cref="NoDisplayException" />
    public DesktopShell(string title, WindowSize? size)
    {
        // Painted while the window opens and the game loads.
        var grainPixels = Task.Run(GrainTexture.Paint);
        window = new GameWindow(title, size);
        var gpu = new GpuContext();
        renderer = new WorldRenderer(gpu, grainPixels);
        painter = new UiPainter(gpu);
    }

    public Vector2 ScreenSize => new(window.Size.Width, window.Size.Height);

    public RenderStatistics Statistics => renderer.Statistics;

    /// <summary>Plays the world in real time, until the window is closed or the process is asked to end.</summary>
    public void Run(World world, Func<bool>? until = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        using var sound = new SoundOutput();
        var input = new InputPump(window);
        var screenSaver = new ScreenSaver();
        var frame = Stopwatch.StartNew();
        while (!isAskedToStop && !window.IsClosing && until?.Invoke() != true)
        {
            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            var wasMinimized = window.IsMinimized;
            window.PollEvents();
            if (window.IsMinimized && !wasMinimized)
                world.Suspend();
            if (!window.IsMinimized)
            {
                world.ScreenSize = ScreenSize;
                input.Feed(world.Input);
                world.Step(seconds);
                Show(world);
                if (world.KeepsScreenAwake)
                    screenSaver.Postpone();
            }
            sound.Update(world.Audio, paused: window.IsMinimized);
            // Where nothing waits for the display, the loop must not spin.
            var spare = 1000 / window.RefreshRate - 1 - (int)frame.ElapsedMilliseconds;
            if (spare > 0)
                Thread.Sleep(spare);
        }
    }

    /// <summary>Draws the world as it stands into the window.</summary>
    public void Show(World world)
    {
        Draw(world);
        window.Present();
    }

    /// <summary>Draws the world as it stands into a PNG file.</summary>
    public void Capture(World world, string path)
    {
        Draw(world);
        window.SavePicture(path);
        window.Present();
    }

    public void Dispose() => window.Dispose();

    private void Draw(World world)
    {
        var (width, height) = window.Size;
        world.MakeCurrent();
        renderer.Draw(world, width, height);
        Rlgl.Viewport(0, 0, width, height);
        painter.Draw(world, Statistics);
    }

    private void Stop(PosixSignalContext signal)
    {
        // A second request is left to end the process the hard way.
        signal.Cancel = !isAskedToStop;
        isAskedToStop = true;
    }
}
