using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Workbench.Shots;

/// <summary>The camp from the cold pit to the last fire tower, and then in a blizzard.</summary>
public sealed class CampShots : IShotScript
{
    private const int FireLevels = 6;

    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        // The camp as it stands once the storm that opens the game has blown over, before any fire.
        game.WatchTheStory("the cold pit");
        game.Run(1);
        photographer.Take(game.World, "camp-start");
        for (var level = 0; level < FireLevels; level++)
        {
            game.Buy($"FIER_TOWER_{level}");
            game.Run(12);
            // A rescue takes the view away from the camp; the picture waits until it is over, and looks home.
            if (level < FireLevels - 1 && game.Get<CutsceneLauncher>().IsBehind)
            {
                game.WatchTheStory("the camp's pictures");
                game.Get<ICameraService>().SetDefaultCameraLookAt(Vector3.Zero, 0);
                game.Run(3);
            }
            photographer.Take(game.World, $"camp-fire-{level}");
        }
        game.World.Graphics.Atmosphere.Blizzard = 1;
        photographer.Take(game.World, "camp-blizzard");
    }
}
