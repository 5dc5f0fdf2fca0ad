using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Thawstead.Desktop.OpenGl;

namespace Thawstead.Desktop.Windowing;

/// <summary>The native window and its OpenGL context. A process has at most one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <param name="size">In pixels; with none, a default that grows with the display's density.</param>
    /// <exception cref="NoDisplayException" />
    public GameWindow(string title, WindowSize? size)
    {
        if (OperatingSystem.IsLinux() && !X11.TryConnect())
            throw new NoDisplayException();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        // Only macOS measures windows in anything but real pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | density
        );
        var (width, height) = size ?? WindowSize.Default;
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(WindowSize.SmallestSide, WindowSize.SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null && density == 0)
            GrowWithDensity();
        MouseButtonWatcher.Start();
    }

    /// <summary>The drawable area in real pixels.</summary>
    public WindowSize Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>Real pixels per unit of the mouse's position.</summary>
    public float PixelsPerPoint => Size.Width / (float)Math.Max(1, Raylib.GetScreenWidth());

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public int RefreshRate => Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));

    /// <summary>Shows what was drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        MouseButtonWatcher.Poll();
    }

    /// <summary>Writes what was drawn, and is not yet presented, to a PNG file.</summary>
    public void SavePicture(string path)
    {
        var (width, height) = Size;
        var pixels = new byte[width * height * 4];
        fixed (byte* first = pixels)
        {
            Gl.ReadPixels(0, 0, width, height, GlEnum.Rgba, GlEnum.UnsignedByte, first);
            for (var alpha = 3; alpha < pixels.Length; alpha += 4)
                pixels[alpha] = byte.MaxValue;
            var image = Raylib.ImageCopy(
                new Image
                {
                    Data = first,
                    Width = width,
                    Height = height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
            Raylib.ImageFlipVertical(ref image);
            using var extension = ".png".ToAnsiBuffer();
            int length;
            var encoded = (byte*)Raylib.ExportImageToMemory(image, extension.AsPointer(), &length);
            var file = new ReadOnlySpan<byte>(encoded, length).ToArray();
            Raylib.MemFree(encoded);
            Raylib.UnloadImage(image);
            File.WriteAllBytes(path, file);
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void GrowWithDensity()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(WindowSize.Default.Width, WindowSize.Default.Height);
        var room = screen * 0.9f / size;
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().X, MathF.Min(room.X, room.Y));
        if (scale <= 1)
            return;
        size *= scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        // Raylib carries on into a crash after this warning, and an exception cannot cross its native frames.
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;
        Console.Error.WriteLine("The window could not be opened: the game needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
