using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Workbench.Shots;

/// <summary>Three moments of each of the story's scenes, played in the shipped game.</summary>
public sealed class StoryShots : IShotScript
{
    private const float Glance = 0.1f;

    public void Shoot(Photographer photographer)
    {
        Scene(photographer, null, "Storm", 2.5f, 5.6f, 11.5f);
        Scene(photographer, "FIER_TOWER_1", "Thaw", 2, 5.4f, 7.5f);
        Scene(photographer, "FIER_TOWER_2", "Tobben arrives", 1.5f, 5, 9);
        Scene(photographer, "TOURCH_1", "Wolves", 4, 11, 18);
        Scene(photographer, "FIER_TOWER_4", "Cabin rescue", 6, 20, -4);
        Scene(photographer, "FIER_TOWER_5", "Radio rescue", 8, 30, -1);
    }

    /// <param name="moments">Seconds after the scene starts; a negative one counts back from its end.</param>
    private static void Scene(Photographer photographer, string? estate, string name, params float[] moments)
    {
        using var game = photographer.LaunchGame();
        var launcher = game.Get<ICutsceneLauncher>();
        // The storm starts with the game, before anyone can listen.
        var (playing, ended) = (estate is null && launcher.IsPlaying, false);
        launcher.Started += scene => playing |= scene.Node.Name == name;
        launcher.Finished += scene => ended |= scene.Node.Name == name;
        if (estate is not null)
            game.Buy(estate);
        Wait(game, () => playing, 600);

        var elapsed = 0f;
        foreach (var (moment, index) in moments.Where(moment => moment >= 0).Select((moment, index) => (moment, index)))
        {
            game.Run(moment - elapsed);
            elapsed = moment;
            photographer.Take(game.World, $"story-{Key(name)}-{index + 1}");
        }
        if (moments[^1] >= 0)
            return;
        // The end of a rescue: its last part, or the window that closes the story.
        var window = game.Get<FinalWindow>();
        Wait(game, () => ended || window.IsShown || LastPartPlays(launcher), 600);
        game.Run(-moments[^1]);
        photographer.Take(game.World, $"story-{Key(name)}-{moments.Length}");
    }

    private static bool LastPartPlays(ICutsceneLauncher launcher) =>
        launcher.CurrentCutscene?.Node.FindAll<SimpleTimelineCutscene>().Any(part => part.Node.ActiveInTree) ?? false;

    private static string Key(string name) => name.ToLowerInvariant().Replace(' ', '-');

    private static void Wait(StagedGame game, Func<bool> condition, float mostSeconds)
    {
        for (var seconds = 0f; !condition(); seconds += Glance)
        {
            if (seconds > mostSeconds)
                throw new InvalidOperationException($"Still waiting after {mostSeconds} s.");
            game.Run(Glance);
        }
    }
}
