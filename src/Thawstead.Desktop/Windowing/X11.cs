using System.Runtime.InteropServices;

namespace Thawstead.Desktop.Windowing;

/// <summary>The few calls to the X window system that Raylib does not pass on.</summary>
internal static unsafe partial class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;
    private const string Library = "libX11.so.6";

    /// <summary>Opens a connection and leaves it open: a bare server restarts when its only client leaves.</summary>
    public static bool TryConnect() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;

    /// <summary>The connection of the window whose OpenGL context is current.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    /// <summary>Replaces the function that decodes one kind of event, and returns the one it had.</summary>
    [LibraryImport(Library, EntryPoint = "XESetWireToEvent")]
    public static partial delegate* unmanaged<nint, ButtonEvent*, void*, int> SetDecoder(
        nint display,
        int eventType,
        delegate* unmanaged<nint, ButtonEvent*, void*, int> decoder
    );

    [LibraryImport(Library, EntryPoint = "XResetScreenSaver")]
    public static partial void ResetScreenSaver(nint display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    /// <summary>The leading fields of an <c>XButtonEvent</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int Sent;
        public nint Display;
        public nuint Window;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
        public int X;
        public int Y;
        public int RootX;
        public int RootY;
        public uint State;
        public uint Button;
    }
}
