using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Workbench.Shots;

/// <summary>Three moments of each of the story's scenes, played in the shipped game.</summary>
/// <remarks>
/// A walk or a fight takes as long as it takes, so a moment after one is counted from what comes next.
/// </remarks>
public sealed class StoryShots : IShotScript
{
    private const float Glance = 0.1f;

    private enum Cue
    {
        Start,
        Fight,
        LastPart,
    }

    private readonly record struct Moment(Cue After, float Seconds);

    public void Shoot(Photographer photographer)
    {
        Scene(photographer, null, "Storm", Start(2), Start(5.2f), Start(9.9f));
        Scene(photographer, "FIER_TOWER_1", "Thaw", Start(3.5f), Start(6.5f), Start(10));
        Scene(photographer, "FIER_TOWER_2", "Tobben arrives", Start(2), Start(6.5f), Start(11));
        Scene(photographer, "TOURCH_1", "Wolves", Start(6.5f), Last(5), Last(10));
        Scene(photographer, "FIER_TOWER_4", "Cabin rescue", new(Cue.Fight, 0.1f), Last(2.4f), Last(6.2f));
        Scene(photographer, "FIER_TOWER_5", "Radio rescue", Start(1), new(Cue.Fight, 2), Last(1), Last(4.8f), Last(8));
    }

    private static Moment Start(float seconds) => new(Cue.Start, seconds);

    private static Moment Last(float seconds) => new(Cue.LastPart, seconds);

    private static void Scene(Photographer photographer, string? estate, string name, params Moment[] moments)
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

        var window = game.Get<FinalWindow>();
        var (heroes, battles) = (game.Get<IHeroFactory>(), game.Get<Battles>());
        var reached = new Dictionary<Cue, Func<bool>>
        {
            [Cue.Start] = () => true,
            [Cue.Fight] = () => heroes.Heroes.Any(battles.IsInBattle),
            // The end of a rescue: its last part, or the window that closes the story.
            [Cue.LastPart] = () => ended || window.IsShown || LastPartPlays(launcher),
        };
        var (cue, elapsed) = (Cue.Start, estate is null ? TimeIn(game, name) : 0);
        foreach (var (moment, index) in moments.Select((moment, index) => (moment, index)))
        {
            if (moment.After != cue)
            {
                Wait(game, reached[moment.After], 600);
                (cue, elapsed) = (moment.After, 0);
            }
            game.Run(MathF.Max(moment.Seconds - elapsed, 0));
            elapsed = moment.Seconds;
            photographer.Take(game.World, $"story-{Key(name)}-{index + 1}");
        }
    }

    // A rescue's closing scene, or else the last of the scene's timelines.
    private static bool LastPartPlays(ICutsceneLauncher launcher)
    {
        if (launcher.CurrentCutscene?.Node is not { } scene)
            return false;
        var parts = scene.FindAll<SimpleTimelineCutscene>(includeInactive: true);
        return parts.Count > 0
            ? parts.Any(part => part.Node.ActiveInTree)
            : scene.FindAll<TimelinePlayer>(includeInactive: true).LastOrDefault()?.Node.ActiveInTree ?? false;
    }

    // A scene under way before anyone listened is as far on as its first timeline.
    private static float TimeIn(StagedGame game, string name) =>
        game.World.Scenes.FindAll<Cutscene>()
            .First(scene => scene.Node.Name == name)
            .Node.FindAll<TimelinePlayer>()
            .FirstOrDefault()
            ?.Time
        ?? 0;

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
