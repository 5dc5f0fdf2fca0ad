using System.Runtime.InteropServices;

namespace Thawstead.Desktop.OpenGl;

/// <summary>
/// A second OpenGL context beside the window's, sharing its buffers, textures and programs, for a thread of its own.
/// It draws only into framebuffers, so it is made current with no window.
/// </summary>
/// <remarks>Made through GLX, as the window's context is on X11; elsewhere there is none and one thread draws.</remarks>
internal sealed unsafe class SharedContext : IDisposable
{
    private const int FramebufferConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;

    // Xlib ends the process on an error unless a handler is set, and a refused context is reported as one.
    private static int refusals;

    private readonly Glx glx;
    private readonly nint display;
    private readonly nint context;

    private SharedContext(Glx glx, nint display, nint context) =>
        (this.glx, this.display, this.context) = (glx, display, context);

    /// <summary>Makes a context that shares the objects of the one current on this thread, or none if it cannot.</summary>
    public static SharedContext? BesideCurrent()
    {
        if (!OperatingSystem.IsLinux() || Glx.Load() is not { } glx)
            return null;
        var (display, window) = (glx.GetCurrentDisplay(), glx.GetCurrentContext());
        if (display == 0 || window == 0)
            return null;
        int configId,
            screen,
            count;
        if (glx.QueryContext(display, window, FramebufferConfigId, &configId) != 0)
            return null;
        if (glx.QueryContext(display, window, Screen, &screen) != 0)
            return null;
        var wanted = stackalloc int[] { FramebufferConfigId, configId, 0 };
        var configs = glx.ChooseFBConfig(display, screen, wanted, &count);
        if (configs == null || count < 1)
            return null;
        int major,
            minor,
            profile;
        Gl.GetIntegerv(GlEnum.MajorVersion, &major);
        Gl.GetIntegerv(GlEnum.MinorVersion, &minor);
        Gl.GetIntegerv(GlEnum.ContextProfileMask, &profile);
        var attributes = stackalloc int[] { MajorVersion, major, MinorVersion, minor, ProfileMask, profile, 0 };

        refusals = 0;
        var previous = glx.SetErrorHandler(&Refused);
        var context = glx.CreateContextAttribs(display, configs[0], window, 1, attributes);
        glx.Sync(display, 0);
        glx.SetErrorHandler(previous);
        glx.Free(configs);
        if (context != 0 && refusals == 0)
            return new SharedContext(glx, display, context);
        if (context != 0)
            glx.DestroyContext(display, context);
        return null;
    }

    /// <summary>Makes the context current on the calling thread.</summary>
    public bool MakeCurrent() => glx.MakeContextCurrent(display, 0, 0, context) != 0;

    /// <summary>Lets go of the context on the calling thread.</summary>
    public void Release() => glx.MakeContextCurrent(display, 0, 0, 0);

    public void Dispose() => glx.DestroyContext(display, context);

    [UnmanagedCallersOnly]
    private static int Refused(nint display, nint error)
    {
        refusals++;
        return 0;
    }

    /// <summary>The few GLX and Xlib calls needed, found at run time so that other systems need neither.</summary>
    private sealed class Glx
    {
        public delegate* unmanaged<nint> GetCurrentDisplay;
        public delegate* unmanaged<nint> GetCurrentContext;
        public delegate* unmanaged<nint, nint, int, int*, int> QueryContext;
        public delegate* unmanaged<nint, int, int*, int*, nint*> ChooseFBConfig;
        public delegate* unmanaged<nint, nint, nint, int, int*, nint> CreateContextAttribs;
        public delegate* unmanaged<nint, nint, nint, nint, int> MakeContextCurrent;
        public delegate* unmanaged<nint, nint, void> DestroyContext;
        public delegate* unmanaged<void*, int> Free;
        public delegate* unmanaged<nint, int, int> Sync;
        public delegate* unmanaged<
            delegate* unmanaged<nint, nint, int>,
            delegate* unmanaged<nint, nint, int>> SetErrorHandler;

        public static Glx? Load()
        {
            if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
                return null;
            var found = new Glx();
            if (
                !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var procAddress)
                || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var display)
                || !NativeLibrary.TryGetExport(gl, "glXGetCurrentContext", out var context)
                || !NativeLibrary.TryGetExport(gl, "glXQueryContext", out var query)
                || !NativeLibrary.TryGetExport(gl, "glXChooseFBConfig", out var choose)
                || !NativeLibrary.TryGetExport(gl, "glXMakeContextCurrent", out var makeCurrent)
                || !NativeLibrary.TryGetExport(gl, "glXDestroyContext", out var destroy)
                || !NativeLibrary.TryGetExport(x11, "XFree", out var free)
                || !NativeLibrary.TryGetExport(x11, "XSync", out var sync)
                || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var handler)
            )
                return null;
            ReadOnlySpan<byte> name = "glXCreateContextAttribsARB\0"u8;
            nint create;
            fixed (byte* characters = name)
                create = ((delegate* unmanaged<byte*, nint>)procAddress)(characters);
            if (create == 0)
                return null;
            found.GetCurrentDisplay = (delegate* unmanaged<nint>)display;
            found.GetCurrentContext = (delegate* unmanaged<nint>)context;
            found.QueryContext = (delegate* unmanaged<nint, nint, int, int*, int>)query;
            found.ChooseFBConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)choose;
            found.CreateContextAttribs = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)create;
            found.MakeContextCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)makeCurrent;
            found.DestroyContext = (delegate* unmanaged<nint, nint, void>)destroy;
            found.Free = (delegate* unmanaged<void*, int>)free;
            found.Sync = (delegate* unmanaged<nint, int, int>)sync;
            found.SetErrorHandler = (delegate* unmanaged<
                delegate* unmanaged<nint, nint, int>,
                delegate* unmanaged<nint, nint, int>>)handler;
            return found;
        }
    }
}
