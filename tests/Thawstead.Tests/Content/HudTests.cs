/*
 * Drives a whole TestGame by taps and pointer moves, then reads back the windows, the counters,
 * the camera and the places of things on screen. The constructor lets the game run for three
 * seconds before any test begins. Tap looks for a reachable button by name, taps its centre and
 * lets a second pass, so a test can read the outcome at once. Several layout tests walk through
 * all languages, collect their faults in a set and fail at the end with the whole list.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Emoji;
using Thawstead.Game.Presentation.HpBars;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Options;
using Thawstead.Game.Presentation.Overlays;
using Thawstead.Game.Presentation.PassiveUpgrades;
using Thawstead.Game.Presentation.Sound;
using Thawstead.Game.Presentation.Upgrades;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content;

/// <summary>The shipped interface, worked by taps alone.</summary>
public sealed class HudTests : IDisposable
{
    private static readonly string[] YoungCamp =
    [
        "FIER_TOWER_0",
        "WORK_BENCH_1",
        "AXE_1",
        "WOOD_STORAGE_1",
        "FIER_TOWER_1",
        "FOOD_STORAGE_1",
    ];

    private readonly TestGame game = new();

    public HudTests() => game.Run(3);

    /// <summary>
    /// The root that the searches start from: the node of the window switcher.
    /// </summary>
    private Node Hud => game.Get<WindowSwitcher>().Node;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AfterTheTutorialTheFirstGoalLeadsToTheFirstFireInTwoTaps()
    {
        game.SkipTutorial();
        game.Run(3);
        Tap("Goal");
        // Single also demands that the goal narrows the list down to this one estate.
        Assert.Equal("FIER_TOWER_0", Assert.Single(game.Get<CraftWindow>().EstatesForShow).Settings.Key);
        Tap("Build");

        Assert.Equal("FIER_TOWER_0", game.Get<Builder>().Target?.Settings.Key);
        // While something is being built, the camp's screen is shown but its craft button is
        // locked.
        Assert.True(game.Get<MainScreen>() is { IsShown: true, CraftButtonGroup.Interactable: false });
    }

    [Fact]
    public void ADeliveryLeavesTheCraftListWhereItIsAndAFinishedRowHasNoLevel()
    {
        game.Buy([.. game.Get<IEstateFactory>().GETEVERYTHING().Select(estate => estate.Settings.Key)]);
        game.Run(3);
        Tap("Craft");
        var window = game.Get<CraftWindow>();
        // Any place away from the top will do: a list that is built anew and starts over would no
        // longer be at 400.
        window.Scroller.Position = 400;
        game.Get<Inventory>().Add(ItemType.Wood, 1);
        game.Run(1);

        Assert.Equal(400, window.Scroller.Position);
        Assert.All(window.Node.FindAll<CraftElement>(), row => Assert.Empty(row.LevelField.Text));
    }

    [Fact]
    public void AnOfferedRowSaysThatTheSurvivorsFetchItsCostAndNoOtherRowDoes()
    {
        game.Buy(YoungCamp);
        game.Run(3);
        Tap("Craft");
        var estates = game.Get<IEstateFactory>();
        // Inactive rows are left out, since they are not on offer to the player.
        var rows = game.Get<CraftWindow>().Node.FindAll<CraftElement>().Where(row => row.Node.ActiveInTree).ToArray();
        var offered = rows.Where(row => !row.Current.IsBought && estates.IsAvailableToCraft(row.Current)).ToArray();
        Assert.NotEmpty(offered);
        // Both kinds of row must be present, or the comparison below would prove only one half of
        // the rule.
        Assert.NotEqual(rows.Length, offered.Length);

        // Compares both ways: an offered row must show the label, and any other row must not.
        Assert.All(
            rows,
            row =>
                Assert.Equal(
                    offered.Contains(row),
                    row.Node.FindAll<LocalizedLabel>()
                        .Any(label => label.LocalizationKey == "craft_fetched" && label.Node.ActiveInTree)
                )
        );
    }

    [Fact]
    public void AnUpgradeCostsFoodAndTheWindowClosesWhenNothingIsAffordable()
    {
        game.Buy(YoungCamp);
        game.Run(3);
        Tap("Upgrades");
        var (window, inventory) = (game.Get<UpgradesWindow>(), game.Get<Inventory>());
        var row = window.Rows[0];
        var (upgrade, price) = (row.Current, row.GetPrice(row.Current));
        // Brings the food to exactly the price: with 12 in store and a price of 30 it adds 18. One
        // purchase then leaves too little for a second, which is what closes the window.
        inventory.Add(ItemType.Food, price - inventory.GetCount(ItemType.Food));
        Tap("Buy");

        Assert.Equal(1, game.Get<IHeroGradesService>().GetCurrentLevel(upgrade.AssetName));
        // A range and not zero, because the game runs on for a second after the tap.
        Assert.InRange(inventory.GetCount(ItemType.Food), 0, price - 1);
        Assert.False(window.Node.Active);
    }

    [Fact]
    public void APopupHoldsTheCameraAsAFullWindowDoes()
    {
        game.Buy(YoungCamp);
        game.Run(3);
        var camera = game.Get<CameraService>().GetTransform();
        var input = game.World.Input;
        // Starts a drag and leaves the button down, so the popup comes up in the middle of it.
        input.Press(new(300, 300));
        input.MovePointer(new(330, 300));
        game.Run(0.5f);
        // A popup that the game opens under a dragging hand.
        game.Get<UpgradesWindow>().Show();
        game.Run(0.1f);
        // Taken only when the popup is up, so the movement of the drag before it does not count.
        var place = camera.Position;
        // Tries in turn what could move the camera: the rest of the drag, the free pointer, and
        // the wheel.
        input.MovePointer(new(420, 300));
        game.Run(0.5f);
        input.Release(new(420, 300));
        input.MovePointer(new(60, 360));
        input.TurnWheel(-6);
        game.Run(1);
        Assert.True(
            Vector3.Distance(place, camera.Position) < 1,
            $"The camp moved behind the popup, to {camera.Position}."
        );

        Tap("Close");
        // The same turn of the wheel as behind the popup. It must lift the camera by more than 2
        // now, which shows that the earlier one was really held back.
        input.TurnWheel(-6);
        game.Run(1);
        Assert.True(camera.Position.Y > place.Y + 2, "The wheel no longer zooms.");
    }

    [Fact]
    public void TheSwitchesAndTheLanguageOutliveARestart()
    {
        Tap("Settings");
        Tap("settings_music");
        Tap("Language");
        // The list names each language in its own words, while the service below calls the same
        // one "German".
        Tap(Hud.FindAll<LanguageItem>().Single(item => item.Label.Text == "Deutsch").Button);
        Assert.True(game.Get<SettingsWindow>().IsShown);
        game.Restart();

        // Only the music was switched, so the sounds must still be on.
        Assert.True(game.Get<SoundService>() is { IsMusicOn: false, IsSoundsOn: true });
        Assert.Equal("German", LocalizationStrings.Instance.CurrentLanguage);
    }

    /// <param name="choice">None: the list is closed without one.</param>
    [Theory]
    [InlineData("Deutsch")]
    [InlineData(null)]
    public void TheLanguagesOpenOverTheSettingsAndLeadBackToThem(string? choice)
    {
        var (camp, settings, languages) = (
            game.Get<MainScreen>(),
            game.Get<SettingsWindow>(),
            game.Get<LanguageWindow>()
        );
        Tap("Settings");
        Tap("Language");
        Assert.True(languages.IsShown);
        // One window gives way to another here, and the camp's screen must not slip in between
        // them.
        Assert.False(camp.IsShown, "The camp came back under the languages.");

        Tap(
            choice is null
                ? languages.Node.FindAll<Button>().First(button => button.Node.Name == "Close")
                : languages.Node.FindAll<LanguageItem>().Single(item => item.Label.Text == choice).Button
        );
        // After a choice or a plain close, the settings alone are shown.
        Assert.Equal((false, true, false), (languages.IsShown, settings.IsShown, camp.IsShown));
    }

    [Fact]
    public void WhatIsPinnedToTheWorldLiesUnderEveryBannerAndWindow_AndATapOnAWindowOverItReachesTheWindow()
    {
        game.SkipTutorial();
        game.WatchTheStory();
        game.Buy(YoungCamp);
        var hero = game.Get<IHeroFactory>().Heroes[0].Node;
        game.Get<SpeechBubble>().Say("story_okafor", hero, Vector3.UnitY);
        // A building in progress needs materials, which gives the gathering table looked up below
        // something to show.
        game.Get<Builder>().StartBuilding(game.Get<IEstateFactory>().Get("STONE_STORAGE_1"));
        Tap("Settings");
        game.Run(3);
        // A tappable icon under the window's button, as a thawed animal's gems would be.
        var language = Hud.FindAll<Button>().First(button => button.Node.Name == "Language" && button.IsReachable);
        // The point in the world is worked out from a place on screen, a little off the button's
        // centre, so that the icon pinned to it comes to lie over the button.
        var spot = new Node("Under the language button")
        {
            LocalPosition = game.Get<CameraService>().ScreenToWorldPosition(language.ScreenCenter - new Vector2(0, 50)),
        };
        game.World.Spawn(spot);
        var icons = game.Get<PoiIndicatorsFactory>();
        icons.AddCounter(spot, Vector3.Zero, null);
        var selected = false;
        icons.IndicatorSelected += _ => selected = true;
        game.Run(0.2f);
        var icon = Hud.Find<PoiIndicator>()!;

        // The interface is drawn from back to front in the order of its tree.
        var drawn = Hud.Descendants(includeInactive: true).ToList();
        // One of each kind that follows something in the world, some of them created here because
        // the game has none at this moment.
        Component[] pinned =
        [
            (HpBar)game.Get<HpBarFactory>().Create(hero, Vector3.UnitY),
            Hud.FindAll<SimpleEmoji>(includeInactive: true)[0],
            icon,
            game.Get<SpeechBubble>(),
            Hud.Find<GatheringTable>()!,
        ];
        // Inactive covers count as well, since their place in the tree decides the drawing order
        // before they ever open.
        var covers = Hud.FindAll<Component>(includeInactive: true)
            .Where(cover => cover is Window or StormUI or ExpeditionUI or RaidCountdownUI or ExpeditionCountdownUI)
            .ToArray();
        // A lower index is drawn earlier and so lies underneath; every pin must come before every
        // cover.
        Assert.All(
            pinned,
            pin =>
                Assert.All(
                    covers,
                    cover =>
                        Assert.True(
                            drawn.IndexOf(pin.Node) < drawn.IndexOf(cover.Node),
                            $"{pin.GetType().Name} is drawn over {cover.GetType().Name}."
                        )
                )
        );

        // Proves the setup: the tapped point lies on the icon as well. Without this, the tap would
        // not show which of the two wins.
        Assert.True(icon.Node.Find<Button>()!.Node.Require<Box>().ScreenRect.Contains(language.ScreenCenter));
        game.World.Input.Tap(language.ScreenCenter);
        game.Run(1);
        Assert.True(game.Get<LanguageWindow>().IsShown);
        // The window opened, and the icon under it must not have taken the same tap too.
        Assert.False(selected);
    }

    [Fact]
    public void GemsAreCountedOnlyWhenTheyHaveFlownIn()
    {
        var shown = Hud.Find<GemCounter>()!.Counter;
        // The balance rises at once, but the counter must wait for the flight that the next line
        // starts.
        game.Get<MoneyService>().AddGems(5);
        game.Get<IGemFlights>().SpawnUIGem(5, Vector3.Zero);
        // Short enough that the gems are still on their way.
        game.Run(0.2f);
        Assert.Equal("0", shown.Text);
        game.Run(2);
        Assert.Equal("5", shown.Text);
    }

    [Theory]
    [InlineData(true)] // the gems are paid with the window open, and wait for the camp's screen to fly
    [InlineData(false)] // the window opens while they fly, and they stop with the camp's screen
    public void AWindowOverTheCampCountsInTheGemsPaidAsItOpens(bool openFirst)
    {
        var window = game.Get<PassiveUpgradeWindow>();
        // The camp and the window each have a counter, and the window's is still inactive at this
        // point.
        var (hud, own) = (
            Hud.Find<GemCounter>()!.Counter,
            window.Node.Find<TempGemCounter>(includeInactive: true)!.Counter
        );
        if (openFirst)
        {
            window.Show();
            game.Run(0.5f);
            Pay();
        }
        else
        {
            Pay();
            game.Run(0.3f);
            window.Show();
        }
        game.Run(2);

        Assert.True(window.IsShown);
        // Both must reach 10: gems lost with a stopped flight would show less, and gems counted
        // twice would show more.
        Assert.Equal(("10", "10"), (own.Text, hud.Text));

        // Balance and flight are separate calls, and both must be given the same amount.
        void Pay()
        {
            game.Get<MoneyService>().AddGems(10);
            game.Get<IGemFlights>().SpawnUIGem(10, Vector3.Zero);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(1680, 720)]
    public void EveryTextFitsAndEveryButtonIsOnScreenInEveryLanguage(int width, int height)
    {
        game.World.ScreenSize = new(width, height);
        game.Buy(YoungCamp);
        game.Run(3);
        // The craft window's list. In the other windows it is not running, so they are looked at
        // once, at position 0.
        var list = game.Get<CraftWindow>().Scroller;
        // A set, because the same fault turns up again at several positions of the list.
        SortedSet<string> faults = [];
        foreach (var (language, _) in LocalizationStrings.Instance.GetLangs())
        foreach (var window in game.Get<WindowSwitcher>().Windows)
        {
            LocalizationStrings.Instance.SetLanguage(language);
            window.Show();
            game.Run(1, frameTime: 0.1f);
            // Position 0 is always checked, then every 500 units while the list runs: an extent of
            // 1200 gives 0, 500 and 1000.
            for (
                var position = 0;
                position == 0 || (list.IsRunning && position < list.Content.Extent.Y);
                position += 500
            )
            {
                list.Position = position;
                faults.UnionWith(FaultsOf(window));
            }
            // The window must be gone before the next one opens, or the two would be on screen
            // together.
            window.HideForInspectorEvents();
            game.Run(1, frameTime: 0.1f);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1680, 720)]
    public void TheRushTipStaysClearOfTheBigButtonsThatComeUpWhileItIsUntriedInEveryLanguage(int width, int height)
    {
        game.World.ScreenSize = new(width, height);
        game.Buy(YoungCamp);
        var screen = game.Get<MainScreen>();
        screen.SetTutor(MainScreen.TutorialType.SppedUp);
        // The parent's box is measured and not the label's own, so the frame around the words has
        // to stay clear as well.
        var words = screen.Pointers[MainScreen.TutorialType.SppedUp].Node.Find<Label>()!.Node.Parent!.Require<Box>();
        Box[] buttons = [.. ((string[])["Upgrades", "Craft"]).Select(name => Hud.FindNode(name)!.Require<Box>())];
        SortedSet<string> faults = [];
        foreach (var (language, _) in LocalizationStrings.Instance.GetLangs())
        {
            LocalizationStrings.Instance.SetLanguage(language);
            // The label is given a finished string, so it has to be set again after each change of
            // language.
            screen.TutorialLabel = LocalizationStrings.Instance.GetLocalizedString("tutorial_speed_booster");
            game.Run(1, frameTime: 0.1f);
            // All of them must be seen, or a missing overlap would prove nothing.
            Assert.True(words.Node.ActiveInTree && buttons.All(button => button.Node.ActiveInTree));
            foreach (var button in buttons.Where(button => !words.ScreenRect.Intersection(button.ScreenRect).IsEmpty))
                faults.Add($"{language}: {button.Node.Name}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheBannersAtTheTopStayOnScreenAndClearOfTheCountersAndTheSideButtonsInEveryLanguage(
        int width,
        int height
    )
    {
        // Every store, the gems and the side buttons that the first torch brings, and the goal after the tutorial.
        game.Buy([.. YoungCamp, "PICKAXE_1", "STONE_STORAGE_1", "TOURCH_1", "IRON_STORAGE_1"]);
        game.SkipTutorial();
        game.World.ScreenSize = new(width, height);
        game.Run(3);
        // The four banners are held here so that they can be shown together, the fullest state the
        // top of the screen can reach in this test.
        var (raid, expedition) = (game.Get<RaidCountdownUI>(), game.Get<ExpeditionCountdownUI>());
        var (storm, card) = (Hud.Find<StormUI>()!, Hud.Find<ExpeditionUI>()!);
        // The countdowns' labels hold the keys of their texts until they count.
        (Label Label, string Key)[] countdowns =
        [
            (raid.Label, raid.Label.Text),
            (expedition.Label, expedition.Label.Text),
        ];
        (string Name, Node Node)[] banners =
        [
            ("the raid's countdown", raid.Label.Node.Parent!),
            ("the expedition's countdown", expedition.Label.Node.Parent!),
            ("the storm's caption", storm.Label.Node.Parent!),
            ("the expedition's card", card.Parent),
        ];
        // What the banners must not cover. They are compared with these nodes, not with one
        // another.
        Node[] kept =
        [
            Hud.Find<StoragePanel>()!.Node,
            Hud.Find<TemperatureUI>()!.Node,
            Hud.Find<GemCounter>()!.Node,
            .. ((string[])["Goal", "Settings", "Passive upgrades", "Achievements", "Shop"]).Select(name =>
                game.Get<MainScreen>().Node.FindNode(name)!
            ),
        ];
        var screen = new Rect(Vector2.Zero, game.World.ScreenSize);
        SortedSet<string> faults = [];
        foreach (var (language, _) in LocalizationStrings.Instance.GetLangs())
        {
            LocalizationStrings.Instance.SetLanguage(language);
            // Each label is overwritten here, which is why its key was stored before the loop. A
            // fixed time stands in the placeholder, so every language is measured with the same
            // digits.
            foreach (var (label, key) in countdowns)
                label.Text = LocalizationStrings.Instance.GetLocalizedString(key).Replace("{0}", "00:01");
            raid.Show();
            expedition.Show();
            storm.Show();
            card.CutsceneStart(true);
            game.Run(1, frameTime: 0.1f);
            // Hidden nodes would be avoided for nothing, so each must be in view before the
            // overlaps count.
            Assert.All(kept, node => Assert.True(node.ActiveInTree, $"{node.Name} is not seen."));
            // Over a whole sway of the storm's caption, either way.
            for (var frame = 0; frame < 70; frame++)
            {
                game.Run(0.1f, frameTime: 0.1f);
                foreach (var (name, banner) in banners)
                {
                    var bounds = Bounds(banner);
                    // Cutting the box to the screen changes it as soon as any part sticks out;
                    // there is no margin here.
                    if (bounds.Intersection(screen) != bounds)
                        faults.Add($"{language}: {name} runs off the screen");
                    foreach (var node in kept.Where(node => !bounds.Intersection(Bounds(node)).IsEmpty))
                        faults.Add($"{language}: {name} covers {node.Name}");
                }
            }
            // Everything is put away and given two seconds, so that each language starts from the
            // same state.
            storm.Stop();
            card.Stop();
            raid.Hide();
            expedition.Hide();
            game.Run(2, frameTime: 0.1f);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // On screen, whatever it is scaled and turned by.
        static Rect Bounds(Node node)
        {
            // The area is in the node's own space, so its four corners are carried into the world
            // and the smallest upright rectangle around them is taken. A box of 100 by 20 turned
            // by a quarter gives 20 by 100. Two opposite corners would not do, because a turn can
            // make any of the four the outermost.
            var area = node.Require<Box>().Area;
            Vector2[] corners =
            [
                .. ((Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]).Select(
                    corner => node.ToWorld(new(corner, 0)).AsVector2()
                ),
            ];
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void TheBannersFindTheirPlacesEveryFrameWithNothingAllocated()
    {
        game.Buy([.. YoungCamp, "PICKAXE_1", "STONE_STORAGE_1", "TOURCH_1"]);
        game.SkipTutorial();
        game.World.ScreenSize = new(540, 960);
        game.Run(3);
        var placements = Hud.FindAll<BannerPlacement>(includeInactive: true);
        // With none found, the check below would pass without testing anything.
        Assert.Equal(4, placements.Count);
        // LateUpdate is called directly, so the allocations of the rest of the frame stay out of
        // the measure.
        Assert.All(placements, placement => Assert.Equal(0, Allocations.LeastOfThree(placement.LateUpdate)));
    }

    [Fact]
    public void TheWindowThatEndsTheStoryIsAsLowAsItsContentInEveryLanguage()
    {
        // Height in the card's units that is set aside for its frame and not counted as spare
        // room.
        const float Frame = 84;
        // The most spare room that still passes, in the same units.
        const float Breathing = 60;
        var window = game.Get<FinalWindow>();
        var inside = window.Node.FindNode("Inside")!;
        var (card, column) = (inside.Parent!.Require<Box>(), inside.Children[0]);
        foreach (var (language, _) in LocalizationStrings.Instance.GetLangs())
        {
            LocalizationStrings.Instance.SetLanguage(language);
            window.Show();
            game.Run(1, frameTime: 0.1f);
            Rect[] parts = [.. column.Children.Select(part => part.Require<Box>().ScreenRect)];
            // From the outermost edge of one part to that of another, so the gaps between the
            // parts are included.
            var height = parts.Max(part => part.Max.Y) - parts.Min(part => part.Min.Y);
            // The parts are measured on screen and converted to the card's units. A card of 500
            // units drawn 250 high, with parts 190 high, gives 500 - 84 - 380 = 36, which passes.
            // A negative result means that the content is too tall for the card.
            var room = card.Extent.Y - Frame - height * card.Extent.Y / card.ScreenRect.Height;
            Assert.True(room is >= 0 and <= Breathing, $"{language}: {room} units are left over in the card.");
            window.HideForInspectorEvents();
            game.Run(1, frameTime: 0.1f);
        }
    }

    private IEnumerable<string> FaultsOf(Window window)
    {
        // Grown by 3 on each side, so a button may stick out by that much before it is reported.
        var screen = new Rect(Vector2.Zero, game.World.ScreenSize).Grown(3);
        // A label is at fault if its text does not fit or has a letter that its face lacks.
        var texts = window.Node.FindAll<Label>().Where(label => !label.Fits || !label.Text.All(label.Face.Has));
        // Buttons under a mask are left out, since a scrolled list may rightly hold them outside
        // the screen.
        var buttons = window
            .Node.FindAll<Button>()
            .Where(button => button.Node.FindAbove<Mask>() is null)
            .Select(button => button.Node.Require<Box>());
        return
        [
            .. texts.Select(label => label.Text),
            .. buttons.Where(box => box.ScreenRect.Intersection(screen) != box.ScreenRect).Select(box => $"{box}"),
        ];
    }

    /// <summary>
    /// Names such as "Close" occur in several windows, so the first reachable one is taken. With
    /// none reachable, First throws and the test fails here.
    /// </summary>
    private void Tap(string name) =>
        Tap(Hud.FindAll<Button>().First(button => button.Node.Name == name && button.IsReachable));

    /// <summary>
    /// Taps the place on screen and does not call the button, so whatever lies over it gets the
    /// tap. The second afterwards gives windows time to open or close.
    /// </summary>
    private void Tap(Button button)
    {
        game.World.Input.Tap(button.ScreenCenter);
        game.Run(1);
    }
}
