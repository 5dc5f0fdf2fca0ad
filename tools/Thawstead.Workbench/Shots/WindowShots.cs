using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Workbench.Shots;

/// <summary>Every window of the game, over a young camp.</summary>
public sealed class WindowShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("FIER_TOWER_1");
        // Past the thaw that the tower starts, so that no scene plays behind the windows.
        game.Run(16);
        foreach (
            var window in game.World.Scenes.FindAll<Window>(includeInactive: true).Where(window => !window.IsShown)
        )
        {
            window.Show();
            game.Run(1.5f);
            photographer.Take(game.World, $"window-{window.GetType().Name}");
            window.Hide().Forget();
            game.Run(1);
        }
    }
}
