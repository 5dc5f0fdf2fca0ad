/*
 * Launches a game, raises its statistics and photographs the banner that follows, then the
 * achievement window and the passive upgrade window. All the pictures come from the one game, so
 * each step builds on the state left by the last. Time is run between a change and its picture, so
 * the order and lengths of the runs decide what is caught.
 */
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Presentation.Achievements;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.PassiveUpgrades;

namespace Thawstead.Workbench.Shots;

/// <summary>The achievements and the camp's bonuses half-way through a game: some due, some paid, some at their top.</summary>
public sealed class AchievementShots : IShotScript
{
    public void Shoot(Photographer photographer)
    {
        using var game = photographer.LaunchGame();
        game.Buy("STONE_STORAGE_1");
        // A scene of the story puts the HUD away, and the banner with it.
        game.WatchTheStory("the achievements' pictures");
        game.Get<CameraService>().SetDefaultCameraLookAt(Vector3.Zero, 0);
        game.Run(12);
        var statistics = game.Get<StatisticService>();
        // The four counts go up with no time run between them, so the banner is timed from all of
        // them together.
        statistics.IncreaseParam(StatisticParam.WoodCut, 130);
        statistics.IncreaseParam(StatisticParam.StonesMined, 70);
        statistics.IncreaseParam(StatisticParam.PeopleRescued, 3);
        statistics.IncreaseParam(StatisticParam.FoodCollected, 25);
        // Unrolling, and then open in full.
        game.Run(0.45f);
        photographer.Take(game.World, "achievement-banner");
        game.Run(0.8f);
        photographer.Take(game.World, "achievement-banner-open");

        var achievements = game.Get<IAchievementService>();
        var rescuer = achievements.Achievements.First(a => a.Config.Param == StatisticParam.PeopleRescued);
        // Rewards are received one by one until this achievement reports that it is done, whereas
        // the wood one below is received just once, so the window shows both cases.
        while (!rescuer.IsRecieved)
            achievements.Receive(rescuer, 1);
        achievements.Receive(achievements.Achievements.First(a => a.Config.Param == StatisticParam.WoodCut), 1);
        game.Get<AchievementWindow>().Show();
        game.Run(1.5f);
        photographer.Take(game.World, "achievement-achievements");
        game.Get<AchievementWindow>().JumpToElement(0, 0);
        game.Run(0.5f);
        photographer.Take(game.World, "achievement-achievements-top");
        // Put away, with a second to go, before the next window opens.
        game.Get<AchievementWindow>().HideForInspectorEvents();
        game.Run(1);

        var upgrades = game.Get<PassiveUpgradeService>();
        game.Get<MoneyService>().AddGems(400);
        // Zip pairs by position and stops at the shorter list: the first upgrade rises five
        // levels, the fourth and fifth none, and one past the seventh would be left alone.
        foreach (var (upgrade, levels) in upgrades.PassiveUpgrades.Zip([5, 2, 1, 0, 0, 5, 3]))
        {
            // Climbs one level per call, so an upgrade at level 0 with a count of 2 is set to 1
            // and then to 2.
            for (var level = 0; level < levels; level++)
                upgrade.SetLevel(upgrade.Level + 1);
        }
        game.Get<PassiveUpgradeWindow>().Show();
        game.Run(1.5f);
        photographer.Take(game.World, "achievement-passive-upgrades");
        game.Get<PassiveUpgradeWindow>().JumpToElement(upgrades.PassiveUpgrades.Count - 1, 0);
        game.Run(0.5f);
        photographer.Take(game.World, "achievement-passive-upgrades-end");
    }
}
