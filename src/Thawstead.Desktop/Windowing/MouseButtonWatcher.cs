using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thawstead.Desktop.Windowing;

/// <summary>Hears every press and release of the left mouse button.</summary>
/// <remarks>
/// Raylib keeps only the button's latest state, so it loses a touchpad tap that begins and ends between two frames.
/// Each platform offers another way to listen in. Native callbacks cannot carry an object, hence the statics.
/// </remarks>
internal static unsafe partial class MouseButtonWatcher
{
    private const int WindowsLeftButton = 1;
    private static readonly ConcurrentQueue<ButtonChange> Changes = new();
    private static delegate* unmanaged<nint, X11.ButtonEvent*, void*, int> decodeX11Event;
    private static bool isListening;
    private static bool wasDown;

    public static void Start()
    {
        if (OperatingSystem.IsLinux() && X11.CurrentDisplay() is var display and not 0)
        {
            // Presses and releases share one decoder.
            decodeX11Event = X11.SetDecoder(display, X11.ButtonPress, &OnX11Event);
            X11.SetDecoder(display, X11.ButtonRelease, &OnX11Event);
            isListening = true;
        }
        else if (OperatingSystem.IsMacOS())
        {
            glfwSetMouseButtonCallback(glfwGetCurrentContext(), &OnGlfwButton);
            isListening = true;
        }
    }

    /// <summary>Call once after each poll of the window's events.</summary>
    public static void Poll()
    {
        if (isListening)
            return;
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var wasPressed = OperatingSystem.IsWindows() && (GetAsyncKeyState(WindowsLeftButton) & 1) != 0;
        if (isDown != wasDown)
            Record(isDown);
        else if (!isDown && wasPressed && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen())
        {
            Record(true);
            Record(false);
        }
        wasDown = isDown;
    }

    public static bool TryTake(out ButtonChange change) => Changes.TryDequeue(out change);

    private static void Record(bool isDown) => Changes.Enqueue(new ButtonChange(isDown, Raylib.GetMousePosition()));

    [UnmanagedCallersOnly]
    private static int OnX11Event(nint display, X11.ButtonEvent* decoded, void* wire)
    {
        var accepted = decodeX11Event(display, decoded, wire);
        if (accepted != 0 && decoded->Button == 1)
            Changes.Enqueue(new ButtonChange(decoded->Type == X11.ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return accepted;
    }

    [UnmanagedCallersOnly]
    private static void OnGlfwButton(nint window, int button, int action, int modifiers)
    {
        if (button == 0)
            Record(action != 0);
    }

    [LibraryImport(Raylib.NativeLibName)]
    private static partial nint glfwGetCurrentContext();

    [LibraryImport(Raylib.NativeLibName)]
    private static partial nint glfwSetMouseButtonCallback(
        nint window,
        delegate* unmanaged<nint, int, int, int, void> callback
    );

    [LibraryImport("user32.dll")]
    private static partial short GetAsyncKeyState(int key);
}
