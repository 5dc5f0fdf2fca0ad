using System.Runtime.InteropServices;

namespace Thawstead.Desktop.Windowing;

/// <summary>Keeps the screen from going dark on a player who only watches.</summary>
internal sealed partial class ScreenSaver
{
    private const long ReminderMilliseconds = 20_000;
    private const uint DisplayRequired = 2;

    private long nextReminder;

    /// <summary>Tells the system, now and then, that the screen is in use. Cheap enough for every frame.</summary>
    public void Postpone()
    {
        if (Environment.TickCount64 < nextReminder)
            return;
        nextReminder = Environment.TickCount64 + ReminderMilliseconds;
        if (OperatingSystem.IsWindows())
            SetThreadExecutionState(DisplayRequired);
        else if (OperatingSystem.IsLinux() && X11.CurrentDisplay() is var display and not 0)
            X11.ResetScreenSaver(display);
    }

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint flags);
}
