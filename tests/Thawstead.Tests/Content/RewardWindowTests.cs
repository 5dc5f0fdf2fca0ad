/*
 * Plays the reward windows in a running test game: statistics are raised, windows opened and
 * buttons tapped, and then texts, list positions and the gem balance are read back. Each step is
 * followed by a run of the game, because scrolling, counting and banners take game time. Open
 * finds a row by its localized name and Tap presses a button on screen, so most paths go through
 * the real list and input. The banner tests reach the end of the tutorial through FinishTutorial,
 * and the ad test waits out the built-in ad.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Achievements;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.PassiveUpgrades;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content;

/// <summary>The shipped achievement and passive upgrade windows, and the banner of a new achievement.</summary>
public sealed class RewardWindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the gems,
    /// statistics or open windows of another.
    /// </summary>
    private readonly TestGame game = new();

    public RewardWindowTests() => game.Run(3);

    private IAchievementService Achievements => game.Get<IAchievementService>();

    private StatisticService Statistics => game.Get<StatisticService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARowShowsItsLevelAndABarFromThePreviousTarget()
    {
        var woodcutter = Achievement(StatisticParam.WoodCut);
        var (second, third) = (woodcutter.Config.Levels[1], woodcutter.Config.Levels[2]);
        // This reaches 60% of the way from the second target to the third: with targets of 100 and
        // 200 the statistic would rise by 160. The product comes before the division, so whole
        // numbers don't round the share down to nothing.
        Statistics.IncreaseParam(StatisticParam.WoodCut, second.Target + (third.Target - second.Target) * 6 / 10);
        // Both reached levels are collected, which moves the row on to its third.
        Achievements.Receive(woodcutter, 1);
        Achievements.Receive(woodcutter, 1);
        var row = Open<AchievementWindow, AchievementElement>(woodcutter.Config.Label);

        Assert.Equal("Level 3", row.LevelField.Text);
        // The bar is shifted left by the part still missing, 40% of its width. Measured from zero
        // instead of the second target, it would be fuller.
        Assert.Equal(-0.4f * row.BarProgress.Extent.X, row.BarProgress.Offset.X, 1f);
        // The third target isn't reached, so the button is shown but can't be pressed.
        Assert.True(row.ReceiveButton is { Active: true } && !row.ReceiveButton.Require<Button>().Interactable);
    }

    [Fact]
    public void TheWindowOpensAtTheNewestAchievementAndThenAtTheFirstThatIsDue()
    {
        var (quarry, defender) = (Achievement(StatisticParam.StonesMined), Achievement(StatisticParam.ZombiesDefeated));
        // The order matters: the defender is raised last and so is the newest, while the quarry
        // stands earlier in the list.
        Statistics.IncreaseParam(StatisticParam.StonesMined, quarry.Config.Levels[0].Target);
        Statistics.IncreaseParam(StatisticParam.ZombiesDefeated, defender.Config.Levels[0].Target);
        var window = game.Get<AchievementWindow>();
        var list = window.Node.Find<RecyclingList>()!;

        window.Show();
        game.Run(1.5f);
        // A row near the end can't be scrolled up to the top, so the expected position is capped
        // at the last one the list can take.
        Assert.Equal(
            Math.Min(list.TopOf(Achievements.Achievements.ToList().IndexOf(defender)), list.LastPosition),
            list.Position,
            1f
        );
        // Opening the window has used up the newest achievement, so the next opening has to choose
        // by what is still uncollected.
        Assert.Null(Achievements.LastAchievedAchievement);
        window.HideForInspectorEvents();
        game.Run(1);
        window.Show();
        game.Run(1.5f);
        Assert.Equal(list.TopOf(Achievements.Achievements.ToList().IndexOf(quarry)), list.Position, 1f);
    }

    [Fact]
    public void TheDoubleRewardOffersEveryReachedLevelTwiceAndPaysJustThatAfterTheAd()
    {
        // Nothing may be due at the start, or the sum below would miss a part of what the button
        // offers.
        Assert.False(Achievements.HasNotRecievedAchivements());
        var (woodcutter, quarry) = (Achievement(StatisticParam.WoodCut), Achievement(StatisticParam.StonesMined));
        Statistics.IncreaseParam(StatisticParam.WoodCut, woodcutter.Config.Levels[1].Target);
        Statistics.IncreaseParam(StatisticParam.StonesMined, quarry.Config.Levels[0].Target);
        // Three levels are due, two of woodcutting and one of the quarry, and each counts with its
        // own prize.
        var sum = woodcutter.Config.Levels[0].Prize + woodcutter.Config.Levels[1].Prize + quarry.Config.Levels[0].Prize;
        var window = game.Get<AchievementWindow>();
        var button = window.ExtragemsBtn;
        window.Show();
        game.Run(1);
        // Both are read before the first payment, so the checks below compare differences and
        // don't depend on the starting balance.
        var (gems, received) = (
            game.Get<MoneyService>().Gems,
            Statistics.GetParam(StatisticParam.GemsGetFromAchievements)
        );

        Assert.Equal($"{sum}x2 = {2 * sum}", button.DoubleRewardText.Text);
        // An ad that was not watched to its end pays nothing and leaves the offer standing.
        button.OnRewarded(new Ads.ShowResult(false));
        Assert.Equal(gems, game.Get<MoneyService>().Gems);
        WatchTheAd(duringIt: () =>
            Statistics.IncreaseParam(
                StatisticParam.FoodCollected,
                Achievement(StatisticParam.FoodCollected).Config.Levels[0].Target
            )
        );

        // The third reward makes the first level of collecting rewards, and food was collected during the ad: both
        // came after the press, and wait to be collected as the button offers them now.
        var collecting = Achievement(StatisticParam.GemsGetFromAchievements).Config.Levels[0];
        Assert.Equal(3, collecting.Target);
        Assert.Equal(gems + 2 * sum, game.Get<MoneyService>().Gems);
        // The statistic counts rewards and not gems: three levels add 3, even though their prizes
        // were doubled.
        Assert.Equal(received + 3, Statistics.GetParam(StatisticParam.GemsGetFromAchievements));
        var rest = collecting.Prize + Achievement(StatisticParam.FoodCollected).Config.Levels[0].Prize;
        Assert.Equal($"{rest}x2 = {2 * rest}", button.DoubleRewardText.Text);

        WatchTheAd(duringIt: () => { });
        // The second ad pays only the rest, doubled, on top of the first sum.
        Assert.Equal(gems + 2 * (sum + rest), game.Get<MoneyService>().Gems);
        Assert.Equal("0x2 = 0", button.DoubleRewardText.Text);
        Assert.False(button.DoubleRewardBtn.Interactable);

        // No gems fly for them, and yet the window's own counter counts them in while it stays open.
        game.Run(1.5f);
        Assert.Equal($"{game.Get<MoneyService>().Gems}", window.Node.Find<TempGemCounter>()!.Counter.Text);

        void WatchTheAd(Action duringIt)
        {
            // The first ad thaws the fox, whose window opens over the button.
            if (game.Get<UnfreezeAnimalWindow>() is { IsShown: true } thaw)
            {
                thaw.OnClick();
                game.Run(1);
            }
            // The tap goes to a point on the screen, so a window lying over the button would take
            // it. The second that follows puts duringIt after the press and before the payment.
            game.World.Input.Tap(button.DoubleRewardBtn.ScreenCenter);
            game.Run(1);
            duringIt();
            // The wait is built from the ad's own durations with a second to spare, so it follows
            // them when they change.
            game.Run(BuiltInAdSource.InterludeSeconds + BuiltInAdSource.LingerSeconds + 1);
        }
    }

    [Fact]
    public void EachCoinOfAReceivedRowCountsOnTheWindowsCounterAndTheCampsAlike()
    {
        var woodcutter = Achievement(StatisticParam.WoodCut);
        Statistics.IncreaseParam(StatisticParam.WoodCut, woodcutter.Config.Levels[0].Target);
        var row = Open<AchievementWindow, AchievementElement>(woodcutter.Config.Label);
        // The camp's counter is looked up among inactive nodes too, since it may be hidden while
        // the window is open.
        var (hud, own) = (
            game.Get<MainScreen>().Node.Find<GemCounter>(includeInactive: true)!.Counter,
            game.Get<AchievementWindow>().Node.Find<TempGemCounter>()!.Counter
        );
        // The final amount is worked out before the tap, as collecting changes both the balance
        // and the row's next reward.
        var (before, after) = (game.Get<MoneyService>().Gems, game.Get<MoneyService>().Gems + woodcutter.Reward);
        game.World.Input.Tap(row.ReceiveButton.Require<Button>().ScreenCenter);
        game.Run(1);

        // After one second the coins are partly counted: from 0 gems with a reward of 5, the text
        // must lie between 1 and 4. A reward of a single gem would leave no such range.
        Assert.InRange(int.Parse(own.Text), before + 1, after - 1);
        Assert.Equal(own.Text, hud.Text);
        game.Run(1);
        Assert.Equal(($"{after}", $"{after}"), (own.Text, hud.Text));
    }

    [Fact]
    public void TappingAReachedRowPaysItAndTheLastLevelLeavesAMarkInPlaceOfTheButton()
    {
        var rescuer = Achievement(StatisticParam.PeopleRescued);
        // Reaching the last target at once makes the lower levels due as well, and each tap in the
        // loop collects one of them.
        Statistics.IncreaseParam(StatisticParam.PeopleRescued, rescuer.Config.Levels[^1].Target);
        var row = Open<AchievementWindow, AchievementElement>(rescuer.Config.Label);
        var gems = game.Get<MoneyService>().Gems;
        for (var level = 0; level < rescuer.Config.Levels.Count; level++)
            Tap(row.ReceiveButton);

        Assert.Equal(gems + rescuer.Config.Levels.Sum(level => level.Prize), game.Get<MoneyService>().Gems);
        Assert.Equal((false, true), (row.ReceiveButton.Active, row.CompleteImage.Active));
    }

    [Fact]
    public void TheBannerWaitsForTheEndOfTheTutorialWhichIsAnAchievementOfItsOwn()
    {
        var banner = game.Get<WindowSwitcher>().Node.Find<NewAchievementNotification>(includeInactive: true)!;
        // This is enough to reach a woodcutting level, yet the banner has to stay hidden while the
        // tutorial runs.
        Statistics.IncreaseParam(StatisticParam.WoodCut, 1000);
        game.Run(0.5f);
        Assert.False(banner.Node.Active);

        FinishTutorial();
        game.Run(1);
        Assert.Equal(1, Statistics.GetParam(StatisticParam.TutorialFinished));
        Assert.True(banner.Node.Active);
        Assert.Equal("Settled In", banner.AchievementName.Text);

        // A second one shows its name and unrolls again, but the banner still goes when the first one's time is up.
        game.Run(2);
        Statistics.IncreaseParam(StatisticParam.StonesMined, 1000);
        // No time runs between the increase and this check, so the name has to change at once.
        Assert.Equal("Stonebreaker", banner.AchievementName.Text);
        // The second achievement came about 3 seconds after the first and gets only these 3.8. Had
        // it restarted the time, the banner would still be up.
        game.Run(3.8f);
        Assert.False(banner.Node.Active);
    }

    [Fact]
    public void TheBannerGoesInItsTimeAlsoWhenAWindowHidItMeanwhile()
    {
        var banner = game.Get<WindowSwitcher>().Node.Find<NewAchievementNotification>(includeInactive: true)!;
        FinishTutorial();
        game.Run(1);
        Assert.True(banner.Node.Active);

        var craft = game.Get<CraftWindow>();
        craft.Show();
        game.Run(1);
        // The open window hides the banner in the tree, whereas the check at the end reads the
        // banner's own flag, which tells whether its time has run out.
        Assert.False(banner.Node.ActiveInTree);
        game.Run(5);
        craft.HideForInspectorEvents();
        game.Run(1);
        Assert.False(banner.Node.Active);
    }

    [Fact]
    public void APassiveUpgradeRowOffersGemsOrAnAdUntilItsLastLevel()
    {
        var service = game.Get<PassiveUpgradeService>();
        var (bought, earned) = (
            service.PassiveUpgrades.First(u => !u.Config.ForReward),
            service.PassiveUpgrades.First(u => u.Config.ForReward)
        );
        var window = game.Get<PassiveUpgradeWindow>();
        var row = Open<PassiveUpgradeWindow, PassiveUpgradeElement>(bought.Config.Label);
        Assert.Equal(
            (true, false, false),
            (row.BuyButton.Active, row.BuyButton.Require<Button>().Interactable, row.RewardButton.Active)
        );

        // Exactly the price is added, and the balance after the purchase must be 0, so the game
        // has to start without gems.
        game.Get<MoneyService>().AddGems(bought.Price);
        window.HideForInspectorEvents();
        game.Run(1);
        // The list reuses its row views, so the row is looked up again after the window was
        // closed.
        row = Open<PassiveUpgradeWindow, PassiveUpgradeElement>(bought.Config.Label);
        Tap(row.BuyButton);
        Assert.Equal((1, 0), (bought.Level, game.Get<MoneyService>().Gems));
        Assert.Equal($"+{bought.CurrentValue}%", row.Current.Text);

        // The service raises the levels directly, without gems or ads, until none is left.
        while (!earned.IsMax)
            service.Upgrade(earned);
        var last = Open<PassiveUpgradeWindow, PassiveUpgradeElement>(earned.Config.Label);
        Assert.Equal(
            (false, false, true, "0"),
            (last.BuyButton.Active, last.RewardButton.Active, last.CompleteImage.Active, last.Price.Text)
        );
    }

    [Theory]
    [InlineData(0, false, 5)] // an ad costs no gems: the first ad row, below the fold, stops the list at its end
    [InlineData(10, false, null)] // the second row is in full view at the top already
    [InlineData(0, true, null)] // nothing to buy or watch
    public void TheBonusesScrollToTheFirstAvailableRowOnlyWhenItIsOutOfSightAtTheTop(
        int gems,
        bool adsWatched,
        int? scrolledTo
    )
    {
        var service = game.Get<PassiveUpgradeService>();
        // With adsWatched false the filter lets nothing through and the ad rows stay available.
        foreach (var earned in service.PassiveUpgrades.Where(upgrade => adsWatched && upgrade.Config.ForReward))
        {
            while (!earned.IsMax)
                service.Upgrade(earned);
        }
        // Adding the difference sets the balance to exactly the wanted number: with 3 gems in hand
        // and 10 wanted, 7 are added.
        game.Get<MoneyService>().AddGems(gems - game.Get<MoneyService>().Gems);
        var window = game.Get<PassiveUpgradeWindow>();
        var list = window.Node.Find<RecyclingList>()!;

        window.Show();
        game.Run(1.5f);
        // Null stands for a list that stays at the top, position 0.
        var expected = scrolledTo is { } row ? Math.Min(list.TopOf(row), list.LastPosition) : 0;
        Assert.Equal(expected, list.Position, 1f);
    }

    private Achievement Achievement(StatisticParam statistic) =>
        Achievements.Achievements.First(achievement => achievement.Config.Param == statistic);

    /// <summary>Opens the window, and scrolls its list to the row whose name is the text of the key.</summary>
    private TRow Open<TWindow, TRow>(string labelKey)
        where TWindow : Window, IListSource
        where TRow : Component
    {
        var window = game.Get<TWindow>();
        window.Show();
        game.Run(1.5f);
        var list = window.Node.Find<RecyclingList>()!;
        for (var index = 0; index < window.GetNumberOfCells(list); index++)
        {
            // A row has a view only while it is near the visible part, so the list is moved to
            // each index in turn and given a moment to fill it. Names are compared as localized
            // text, since the labels don't hold the key.
            list.Position = list.TopOf(index);
            game.Run(0.1f);
            if (
                list.ViewAt(index) is TRow row
                && row.Node.FindAll<Label>().Exists(label => label.Text == Name(labelKey))
            )
                return row;
        }
        throw new InvalidOperationException($"No row shows {labelKey}.");
    }

    /// <summary>
    /// The banner tests need these purchases to end the tutorial, which shows as TutorialFinished
    /// rising to 1.
    /// </summary>
    private void FinishTutorial() =>
        game.Purchase(
            "FIER_TOWER_0",
            "WORK_BENCH_1",
            "AXE_1",
            "WOOD_STORAGE_1",
            "FIER_TOWER_1",
            "FOOD_STORAGE_1",
            "PICKAXE_1",
            "STONE_STORAGE_1"
        );

    private static string Name(string key) => LocalizationStrings.Instance.GetLocalizedString(key);

    private void Tap(Node button)
    {
        // The button has to be on screen and uncovered, as the tap is aimed at its centre and not
        // sent to it directly.
        game.World.Input.Tap(button.Require<Button>().ScreenCenter);
        game.Run(0.5f);
    }
}
