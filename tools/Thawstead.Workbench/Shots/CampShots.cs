using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Workbench.Shots;

/// <summary>The camp from the cold pit to the last fire tower, and then in a blizzard.</summary>
public sealed class CampShots : IShotScript
{
    private const int FireLevels = 6;
    private const float StoryGlance = 0.5f;
    private const float MostStorySeconds = 240;

    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        photographer.Take(game.World, "camp-start");
        for (var level = 0; level < FireLevels; level++)
        {
            game.Buy($"FIER_TOWER_{level}");
            game.Run(12);
            // A rescue takes the view away from the camp; the picture waits until it is over, and looks home.
            if (level < FireLevels - 1 && game.Get<CutsceneLauncher>().IsBehind)
            {
                WaitForTheStory(game);
                game.Get<ICameraService>().SetDefaultCameraLookAt(Vector3.Zero, 0);
                game.Run(3);
            }
            photographer.Take(game.World, $"camp-fire-{level}");
        }
        game.World.Graphics.Atmosphere.Blizzard = 1;
        photographer.Take(game.World, "camp-blizzard");
    }

    private static void WaitForTheStory(StagedGame game)
    {
        var story = game.Get<CutsceneLauncher>();
        for (var seconds = 0f; story.IsBehind; seconds += StoryGlance)
        {
            if (seconds > MostStorySeconds)
                throw new InvalidOperationException("The story is still playing in the camp's pictures.");
            game.Run(StoryGlance);
        }
    }
}
