using Thawstead.Desktop;

namespace Thawstead.Workbench.Shots;

/// <summary>Makes worlds of the window's size, and writes pictures of them into a folder.</summary>
public sealed class Photographer(DesktopShell shell, DirectoryInfo folder, string? language, Complaints complaints)
{
    public string? Language => language;

    /// <summary>The shipped game on a new save, just past its loading screen.</summary>
    public StagedGame LaunchGame() => new(NewWorld(), language);

    /// <summary>An empty world, whose save is kept in memory only.</summary>
    public World NewWorld()
    {
        var world = new World { ScreenSize = shell.ScreenSize };
        complaints.Watch(world);
        return world;
    }

    public void Take(World world, string name)
    {
        var path = Path.Combine(folder.FullName, $"{name}.png");
        shell.Capture(world, path);
        Console.WriteLine($"{path}: {shell.Statistics.DrawCalls} draw calls, {shell.Statistics.Triangles} triangles");
    }
}
