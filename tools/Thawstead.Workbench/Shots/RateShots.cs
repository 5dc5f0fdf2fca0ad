using Thawstead.Game.Services.RateUs;

namespace Thawstead.Workbench.Shots;

/// <summary>The rating window as a player goes through it: no stars, four stars, and the boxes that follow.</summary>
public sealed class RateShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("FIER_TOWER_1");
        // Over the camp, not over the scene of the thaw that the tower brings.
        game.WatchTheStory("the rating's pictures");
        game.Run(2);
        var window = game.Get<RateUsWindow>();
        window.Show();
        game.Run(1);
        photographer.Take(game.World, "rate-stars");
        window.Choose(4);
        game.Run(0.2f);
        photographer.Take(game.World, "rate-four");
        window.Rate();
        window.feeds[0].IsOn = window.feeds[3].IsOn = true;
        game.Run(0.5f);
        photographer.Take(game.World, "rate-feedback");
    }
}
