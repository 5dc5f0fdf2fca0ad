using Thawstead.Game.Services.Ads;

namespace Thawstead.Workbench.Shots;

/// <summary>The desktop's ad: its interlude as it counts down and once it has paid, its debugger, and the no-ads toast.</summary>
public sealed class AdShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("FIER_TOWER_1");
        game.Run(2);
        var source = (BuiltInAdSource)Ads.Instance.Source;
        for (var tip = 0; tip < 5; tip++)
        {
            Ads.Instance.ShowRewardAd("booster_SpeedUp", null);
            game.Run(1.5f);
            photographer.Take(game.World, $"ad-interlude-{tip}");
            game.Run(BuiltInAdSource.InterludeSeconds - 1.2f);
            if (tip == 0)
                photographer.Take(game.World, "ad-interlude-earned");
            game.Run(BuiltInAdSource.LingerSeconds + 1);
        }

        source.ShowDebugger();
        game.Run(1);
        photographer.Take(game.World, "ad-debugger");
        var debugger = game.World.Scenes.Find<AdsDebugger>()!;
        debugger.Hide().Forget();

        // One more ad, after which nothing fills the request.
        source.FailsToLoad = true;
        Ads.Instance.ShowRewardAd("booster_AddHero", null);
        game.Run(1);
        source.Playing?.Close();
        game.Run(BuiltInAdSource.LoadSeconds + 1);
        source.ShowDebugger();
        game.Run(1);
        photographer.Take(game.World, "ad-debugger-failing");
        debugger.Hide().Forget();
        game.Run(1);

        // The ads watched so far bring the golem's and the thaw's windows up; the toast answers a tap on the camp's own buttons.
        game.AnswerTheAdsWindows();
        game.Get<NoAdsNotification>().Show();
        game.Run(1);
        photographer.Take(game.World, "ad-none");
    }
}
