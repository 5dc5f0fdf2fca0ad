/*
 * Runs one session of the game, from opening the data folder to the exit code. Play opens the
 * folder, the log, the window shell and the world in that order, boots the game and hands the loop
 * to the shell. The using declarations close them in reverse, so the world can still save to an
 * open folder and write to an open log.
 */
using System.Diagnostics;
using System.Runtime;
using System.Security.Cryptography;
using Serilog;
using Serilog.Core;
using Thawstead.Content;
using Thawstead.Desktop;
using Thawstead.Desktop.Windowing;
using Thawstead.Engine.Storage;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead;

/// <summary>Joins the shipped game to a window and a data folder.</summary>
internal static class Launcher
{
    private const string Title = "Thawstead";

    /// <summary>
    /// DoNotVerify returns the path even where the folder doesn't exist yet; without it the result
    /// would be an empty string there.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Title
        );

    /// <summary>Plays until the player leaves, and returns the process's exit code.</summary>
    public static int Play(string dataFolder, WindowSize? size, bool isDevelopment)
    {
        var launch = new LaunchSettings
        {
            IsDevelopment = isDevelopment,
            Locale = DeviceLocale.Detect(),
            App = AppSettings.Read(AppContext.BaseDirectory),
        };
        using var folder = DiskFolder.Open(dataFolder);
        // Each launch notes what it compiled, and the next compiles that on spare cores before it is needed.
        ProfileOptimization.SetProfileRoot(folder.Location);
        // The profile root has to be set before this call, as the file name is resolved against
        // it.
        ProfileOptimization.StartProfile("startup.jitprofile");
        using var log = OpenLog(folder);
        try
        {
            using var shell = new DesktopShell(Title, size);
            // Disposing the world saves it, however the loop ends.
            using var world = new World(RandomNumberGenerator.GetInt32(int.MaxValue), TimeProvider.System, log, folder);
            world.ScreenSize = shell.ScreenSize;
            world.Graphics.ShowsGizmos = isDevelopment;
            var startup = ShippedGame.Boot(world, launch);
            var isPlaying = false;
            shell.Run(
                world,
                until: () =>
                {
                    // The container appearing marks the end of startup, and the flag keeps the
                    // line below to one per launch.
                    if (!isPlaying && startup.Container is not null)
                    {
                        isPlaying = true;
                        log.Information(
                            "The camp takes input {Seconds:0.00} s after launch",
                            SinceLaunch().TotalSeconds
                        );
                    }
                    // A failed startup ends the loop from here, and the failure is turned into an
                    // exit code after Run returns.
                    return startup.Failure is not null;
                }
            );
            return startup.Failure is { } failure
                ? CommandLine.Fail($"The game could not start: {failure.Message}")
                : 0;
        }
        catch (Exception exception) when (exception is not NoDisplayException)
        {
            // The world and the shell are already disposed here, as they belong to the try block,
            // but the log and folder are still open. A NoDisplayException passes through to the
            // caller.
            log.Fatal(exception, "The game stopped.");
            return CommandLine.Fail(
                $"The game stopped: {exception.Message} There is more in the logs in '{folder.Location}'."
            );
        }
    }

    private static TimeSpan SinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        // Counts from the start of the process, so time spent before Play is included. Both times
        // are UTC, which keeps the local offset out of the difference.
        return DateTime.UtcNow - process.StartTime.ToUniversalTime();
    }

    /// <summary>
    /// A new file begins each day and whenever one reaches 2,000,000 bytes. Five are kept, so the
    /// logs stay near 10 MB.
    /// </summary>
    private static Logger OpenLog(DiskFolder folder) =>
        new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder.Location, "logs", "thawstead-.log"),
                rollingInterval: RollingInterval.Day,
                fileSizeLimitBytes: 2_000_000,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 5
            )
            .CreateLogger();
}
