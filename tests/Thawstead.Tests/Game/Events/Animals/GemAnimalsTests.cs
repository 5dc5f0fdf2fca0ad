/*
 * Runs the shipped game and follows its gem animals from frozen, through the watched ads that
 * unlock them, to thawed and paying gems. Tests report ads straight to AdsCounter, or tap the
 * shop's ad button, then run the game so that windows, labels and thaws can follow. A thaw is
 * reached by three ways: closing UnfreezeAnimalWindow, the button of a shop row, or ShowUnfreezing
 * on GemAnimals. The constructor buys the early buildings first, because the labels wait for the
 * end of the teaching. Fox, IconOver and LabelledNodes look things up afresh at each use, so they
 * still serve after game.Restart().
 */
using Thawstead.Content.Settings;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Achievements;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Gems;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.PassiveUpgrades;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Tests.Game.Events.Animals;

/// <summary>The gem animals of the shipped game: frozen until their ads are watched, thawed, and paying gems.</summary>
public sealed class GemAnimalsTests : IDisposable
{
    private readonly TestGame game = new();

    // The labels show once the teaching is over.
    public GemAnimalsTests() =>
        game.Buy(
            "FIER_TOWER_0",
            "WORK_BENCH_1",
            "AXE_1",
            "WOOD_STORAGE_1",
            "FIER_TOWER_1",
            "FOOD_STORAGE_1",
            "PICKAXE_1",
            "STONE_STORAGE_1"
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws unless exactly one spawned animal bears the name, so a renamed or doubled fox
    /// fails here and not later in a test.
    /// </summary>
    private Animal Fox =>
        game.Get<GemAnimals>().SpawnedAnimals.Single(pair => pair.Key.AnimalSettings.Name == "Fox").Value;

    [Fact]
    public void EveryGemAnimalStandsFrozenWithItsLabel_AndTheShopListsThemCheapestFirst()
    {
        var animals = game.Get<GemAnimals>();
        game.Run(0.5f);
        Assert.Equal(4, animals.SpawnedAnimals.Count);
        Assert.All(animals.SpawnedAnimals.Values, animal => Assert.True(animal.IsFrozen));
        // The intersection drops labels that hang on other nodes, so the two sets are equal
        // exactly when each spawned animal has a label.
        Assert.Equal(
            animals.SpawnedAnimals.Values.Select(animal => animal.Node).ToHashSet(),
            LabelledNodes().Intersect(animals.SpawnedAnimals.Values.Select(animal => animal.Node)).ToHashSet()
        );

        var shop = game.Get<AnimalShopWindow>();
        shop.Show();
        // Goals are counts of watched ads. Other tests lean on the first two: one ad readies the
        // fox, and the next window comes at the fourth.
        Assert.Equal([1, 4, 7, 11], shop.SortedAnimalData.Select(animal => animal.Goal));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(typeof(AchievementWindow))]
    [InlineData(typeof(PassiveUpgradeWindow))]
    public void TheFirstAdOpensTheWindowOverTheFox_AndOnlyItsHidingWithTheCampInViewStartsTheThaw(Type? openWindow)
    {
        var window = game.Get<UnfreezeAnimalWindow>();
        // A null openWindow equals no window's type, so that case runs with nothing in the way.
        var over = game.Get<WindowSwitcher>().Windows.SingleOrDefault(full => full.GetType() == openWindow);
        over?.Show();
        game.Run(1);
        game.Get<AdsCounter>().OnAdsWatched();
        game.Run(1);
        Assert.True(window.IsShown);
        Assert.Contains("1", window.Label.Text);
        // The label has already gone while the fox is still frozen: being ready and being thawed
        // are separate states.
        Assert.DoesNotContain(Fox.Node, LabelledNodes());
        Assert.True(Fox.IsFrozen);
        Assert.False(ShippedTriggers.Current.AnimalThaws[0].Happened);

        window.OnClick();
        // Three seconds cover the window's hiding and the thaw after it, so a fox still frozen
        // here is being held back by the other window.
        game.Run(3);
        if (over is not null)
        {
            // The ice would melt unseen behind the window, which stays until the player closes it.
            Assert.True(over.IsShown && Fox.IsFrozen);
            Assert.False(ShippedTriggers.Current.AnimalThaws[0].Happened);
            over.HideForInspectorEvents();
            game.Run(3);
        }
        Assert.False(Fox.IsFrozen);
        Assert.True(ShippedTriggers.Current.AnimalThaws[0].Happened);
    }

    [Fact]
    public void EachThawSaysItsCountInTheLanguageOfTheMoment()
    {
        var (window, ads) = (game.Get<UnfreezeAnimalWindow>(), game.Get<AdsCounter>());
        ads.OnAdsWatched();
        game.Run(1);
        Assert.Equal("The ice is cracking!\nAds watched: 1", window.Label.Text);
        LocalizationStrings.Instance.SetLanguage("German");
        // No frame is run between the change of language and this check, so the open window must
        // rewrite its text at once.
        Assert.Equal("Das Eis bricht!\nGesehene Werbungen: 1", window.Label.Text);
        window.OnClick();
        game.Run(3);

        // The second and third ads open nothing; the fourth reaches the next goal and ends the
        // loop, which is why the text below says 4.
        while (!window.IsShown)
        {
            ads.OnAdsWatched();
            game.Run(1);
        }
        Assert.Equal("Das Eis bricht!\nGesehene Werbungen: 4", window.Label.Text);
    }

    [Fact]
    public void WithTheShopOpenTheAdWaitsForTheShopsButton()
    {
        var (shop, window) = (game.Get<AnimalShopWindow>(), game.Get<UnfreezeAnimalWindow>());
        shop.Show();
        game.Run(1);
        game.Get<AdsCounter>().OnAdsWatched();
        game.Run(1);
        // With the shop open the same ad opens no window; the fox's row becomes usable instead.
        Assert.False(window.IsShown);
        var rows = shop.Scroller.Content.Node.FindAll<AnimalShopElement>();
        var fox = rows.Single(row => row.AnimalData.Goal == 1);
        Assert.True(fox.UnfreezeButton.IsUsable);
        // One ad meets only the goal of 1, so the rows with goals 4, 7 and 11 must stay locked.
        Assert.All(rows.Where(row => row != fox), row => Assert.False(row.UnfreezeButton.Interactable));

        fox.OnButtonClick();
        game.Run(3);
        Assert.False(shop.IsShown);
        Assert.False(Fox.IsFrozen);
    }

    [Fact]
    public void TheSparklesOfAnAnimalReadyToThawPlayBehindItsNameAndDescription()
    {
        var shop = game.Get<AnimalShopWindow>();
        shop.Show();
        game.Run(1);
        game.Get<AdsCounter>().OnAdsWatched();
        game.Run(1);
        var fox = shop.Scroller.Content.Node.FindAll<AnimalShopElement>().Single(row => row.AnimalData.Goal == 1);

        // A row is drawn from back to front in the order of its tree.
        var drawn = fox.Node.Descendants(includeInactive: true).ToList();
        // A lower index means drawn earlier, and so lying behind. Each sparkle is compared with
        // both texts, and the text itself serves as the failure message.
        Assert.All(
            fox.UnfreezeAvailableFX,
            sparkles =>
            {
                Assert.True(sparkles.Node.ActiveInTree);
                Assert.All(
                    [fox.NameField, fox.Description],
                    words => Assert.True(drawn.IndexOf(sparkles.Node) < drawn.IndexOf(words.Node), words.Text)
                );
            }
        );
    }

    [Fact]
    public void TheShopsAdPaysFiveGems_WhichTheHudsCounterCountsInWhileTheShopStaysOpen()
    {
        var shop = game.Get<AnimalShopWindow>();
        var counter = game.Get<MainScreen>().Node.Find<GemCounter>()!;
        // Read before the ad, so that the reward can be checked as a difference whatever the game
        // starts with.
        var gems = game.Get<MoneyService>().Gems;
        shop.Show();
        game.Run(1);
        // A tap at the button's place on the screen goes through the input, so anything lying over
        // the button would make the test fail.
        game.World.Input.Tap(shop.RewardBtn.ScreenCenter);
        // Covers the ad from start to finish, with two seconds more for the gems to be counted
        // into the HUD.
        game.Run(BuiltInAdSource.InterludeSeconds + BuiltInAdSource.LingerSeconds + 2);

        Assert.True(shop.IsShown);
        Assert.Equal(gems + shop.GemReward, game.Get<MoneyService>().Gems);
        Assert.Equal($"{gems + shop.GemReward}", counter.Counter.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void TheShopOpensAtTheTopUnlessTheFirstFrozenAnimalIsOutOfSightThere(int thawed, bool scrolls)
    {
        var animals = game.Get<GemAnimals>();
        foreach (var animal in animals.Animals.OrderBy(animal => animal.Goal).Take(thawed))
        {
            // Watched ads add up from one animal to the next: for three animals with goals 1, 4
            // and 7 the loop reports 1, then 3, then 3 more.
            while (!animal.IsUnlocked)
                game.Get<AdsCounter>().OnAdsWatched();
            game.Run(1);
            // The window that the ad opened is put away before the thaw is asked for directly.
            game.Get<UnfreezeAnimalWindow>().HideForInspectorEvents();
            animals.ShowUnfreezing(animal.AnimalSettings);
            game.Run(3);
        }
        Assert.Equal(thawed, animals.Animals.Count(animal => !animal.IsFrozen));

        var shop = game.Get<AnimalShopWindow>();
        shop.Show();
        game.Run(1.5f);
        // Rows are sorted by goal and the cheapest have been thawed, so the first frozen one has
        // the index thawed: with three thawed it is row 3, the one with goal 11.
        var first = shop.Scroller.TopOf(thawed);
        // Checks the test's own data: the row's lower edge passes the view's height in just the
        // case that is expected to scroll. Changed row heights or goals show up here first.
        Assert.Equal(scrolls, first + shop.RowHeight > shop.Scroller.ViewHeight);
        // The scroller can't go beyond LastPosition, so a row near the end may come to rest below
        // the top of the view.
        Assert.Equal(scrolls ? Math.Min(first, shop.Scroller.LastPosition) : 0, shop.Scroller.Position, 1f);
    }

    [Fact]
    public void QuittingWhileTheWindowIsOpenLeavesTheFoxFrozenAndReady_AndAThawedFoxWalksAtEveryLaunch()
    {
        game.Get<AdsCounter>().OnAdsWatched();
        game.Run(1);
        // The window is still open and unconfirmed at this point, so the unlocking must already be
        // saved while the thaw must not be.
        game.Restart();
        game.Run(0.5f);
        Assert.True(Fox.IsFrozen);
        Assert.Contains(Fox.Node, LabelledNodes());
        var ready = game.Get<GemAnimals>().Animals.Single(animal => animal.Goal == 1);
        Assert.True(ready is { IsUnlocked: true, IsFrozen: true });

        game.Get<GemAnimals>().ShowUnfreezing(ready.AnimalSettings);
        game.Run(3);
        game.Restart();
        game.Run(0.5f);
        Assert.False(Fox.IsFrozen);
        Assert.DoesNotContain(Fox.Node, LabelledNodes());
    }

    [Fact]
    public void AThawedFoxOffersGemsEveryCountdownAndPaysThemWhenItsIconIsTapped()
    {
        game.Get<AdsCounter>().OnAdsWatched();
        game.Run(1);
        game.Get<UnfreezeAnimalWindow>().OnClick();
        game.Run(3);
        var countdown = (int)game.Get<GemAnimals>().GetSettings(Fox)!.Countdown;
        // With the three seconds above, this makes countdown + 1 since the click and still no
        // icon, so the countdown can't have begun with the click itself. Three seconds more bring
        // the icon.
        game.Run(countdown - 2);
        Assert.Null(IconOver(Fox));
        game.Run(3);
        var icon = Assert.IsType<PoiIndicator>(IconOver(Fox));

        // A second whole countdown passes with the icon untapped, and must not put another beside
        // it.
        game.Run(countdown);
        Assert.Single(game.World.Scenes.FindAll<PoiIndicator>(), indicator => indicator.Target == Fox.Node);
        // Gems may already lie in the scenes, so the tap is judged by the rise in their number.
        var gems = game.World.Scenes.FindAll<GemItem>().Count;
        icon.OnClick();
        game.Run(0.5f);
        Assert.True(game.World.Scenes.FindAll<GemItem>().Count > gems);
        Assert.Null(IconOver(Fox));
    }

    private PoiIndicator? IconOver(Animal animal) =>
        game.World.Scenes.FindAll<PoiIndicator>().Find(indicator => indicator.Target == animal.Node);

    /// <summary>
    /// A label is matched to its animal by the node its attacher follows.
    /// </summary>
    private IEnumerable<Node> LabelledNodes() =>
        game.World.Scenes.FindAll<AdsCounterUI>().Select(label => label.Attacher.Bone!);
}
