using System.Runtime.InteropServices;

namespace Thawstead.Desktop.Audio;

/// <summary>Linux's sound library, which fills the terminal with complaints when it finds no device.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }
}
