/*
 * Builds the main screen and hands its parts to one MainScreen component on the root. Create makes
 * the stores, goal, construction card, buttons, pointers and gem counter, wires their clicks to
 * the given windows or to gate components, and sets them in layers from back to front. The private
 * methods each build one part, and most return the component that drives it or the node that
 * carries it. Panels, Counters and SideButtons later find parts by node name, so those names are
 * part of the contract.
 */
using Thawstead.Content.Models;
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Content.Settings;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Pinning;
using Thawstead.Game.Presentation.Sidebars;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;
using static Thawstead.Game.Presentation.Hud.MainScreen;

namespace Thawstead.Content.Screens;

/// <summary>The main screen: stores and goal at the top left, settings at the top right, the big buttons under the thumb.</summary>
public static class CampScreen
{
    private const float Margin = 12;
    private const float SideButtonSize = 88;
    /// <summary>
    /// Also used for the rush pointer, which must clear the upgrades button: 112 + 8 = 120.
    /// </summary>
    private const float UpgradeSize = 112;

    /// <summary>Gems that grow: what the passive upgrades are bought with, and what they give.</summary>
    private static readonly ModelPicture PassiveUpgrades = Models.Icons.Icon.Badged(
        Models.Icons.Icon.Fitted(ItemModels.Gem),
        Emblems.Arrow
    );

    /// <param name="passiveUpgradesWindow">Its button stays away while there is none; so do the others'.</param>
    public static MainScreen Create(
        Window craftWindow,
        Window upgradesWindow,
        Window settingsWindow,
        Window? passiveUpgradesWindow = null,
        Window? achievementWindow = null,
        Window? shopWindow = null
    )
    {
        // The array matters: a lazy sequence would build new counters each time it was read, and
        // those in the row would not be those the panel updates.
        ItemCounter[] stocks = [.. Enumerable.Range(0, 5).Select(_ => ItemCounters.Stock())];
        var storages = Row(2, [.. stocks.Select(stock => stock.Node)])
            .Named("Stores")
            .At(Anchors.TopLeft, 8, -Margin)
            .Add(new StoragePanel(stocks));
        var goal = Goal(craftWindow);
        var current = CurrentCraftCard(out var currentCraft);
        // A group without size whose children hang from its corner. Moving this one box shifts
        // thermometer, goal and construction card together, and so it is given to the screen as
        // Top.
        var top = Group(0, 0, Thermometer().At(Anchors.TopLeft), goal.Node, current).At(Anchors.TopLeft, Margin);
        var settings = RoundButton(Plates.Blue, Symbols.Gear, 62)
            .Named("Settings")
            .At(Anchors.TopRight, -Margin, -Margin)
            .OnClick(settingsWindow.Show);

        // The opacity group added here is fetched again below as CraftButtonGroup, so it cannot be
        // dropped alone.
        var craft = HudButton(Plates.Amber, HudIcons.Craft, 136, "hud_craft")
            .Named("Craft")
            .OnClick(craftWindow.Show)
            .With(new OpacityGroup());
        var upgrade = Upgrade(upgradesWindow);
        var home = Home().At(Anchors.Bottom, -20, 20);
        // The window may be null and is passed on as it is; the gate component, not this method,
        // deals with that. This button alone in the column has a counted badge.
        var passive = SideButton(
            "Passive upgrades",
            Plates.Violet,
            PassiveUpgrades,
            parts => new PassiveUpgradeButton
            {
                ShowAnimation = parts.Show,
                CanvasGroup = parts.Group,
                Notification = parts.Badge,
                Condition = ShippedTriggers.Current.Built(ShippedEstates.Torch1),
                Opens = passiveUpgradesWindow,
            },
            counted: true
        );
        var achievements = SideButton(
            "Achievements",
            Plates.Amber,
            HudIcons.Achievements,
            parts => new AchievementButton
            {
                ShowAnimation = parts.Show,
                CanvasGroup = parts.Group,
                Notification = parts.Badge,
                Condition = ShippedTriggers.Current.Built(ShippedEstates.StoneStorage1),
                Opens = achievementWindow,
            }
        );
        var shop = SideButton(
            "Shop",
            Plates.Green,
            HudIcons.Shop,
            parts => new ShopButton
            {
                ShowAnimation = parts.Show,
                CanvasGroup = parts.Group,
                Notification = parts.Badge,
                Condition = ShippedTriggers.Current.Built(ShippedEstates.Torch1),
                Opens = shopWindow,
            }
        );
        // The order here is the order down the screen. All three come in by their own conditions,
        // and the passive upgrades and the shop share one, Torch1.
        var side = Column(14, passive, achievements, shop).At(Anchors.TopRight, -Margin - 6, -150);
        // Each pointer is placed below in the same group as the button it points at, so it moves
        // with it. The group for the upgrades button holds the Upgrade pointer, the one for craft
        // the Estate pointer.
        OrderedDictionary<TutorialType, TutorialPointer> pointers = new()
        {
            // Over the top of the upgrades button, which may come up while the rush is still untried.
            [TutorialType.SppedUp] = Pointers.Aside(clearing: (upgrade, UpgradeSize + 8)),
            [TutorialType.Hero] = Pointers.Aside(),
            [TutorialType.Estate] = Pointers.Worded(1),
            [TutorialType.Upgrade] = Pointers.Worded(1),
        };
        var speedUp = BoosterButtons.Create(
            BoosterType.SpeedUp,
            Plates.Amber,
            UpgradeIcons.SpeedBooster,
            "booster_speed",
            ShippedEstates.Axe1
        );
        var addHero = BoosterButtons.Create(
            BoosterType.AddHero,
            Plates.Blue,
            UpgradeIcons.HelperBooster,
            "booster_helper",
            ShippedEstates.Pickaxe1
        );
        // With runs set to false this booster has no length tag and no countdown label, unlike the
        // two above.
        var airdrop = BoosterButtons.Create(
            BoosterType.Airdrop,
            Plates.Green,
            UpgradeIcons.SupplyBooster,
            "booster_airdrop",
            ShippedEstates.StoneStorage1,
            runs: false
        );
        // Places are worked out from the sizes. The boosters stand at 20, 136 and 252, a step of
        // 116 for 92 and a gap of 24. Craft ends 18 + 136 = 154 from the right edge, and the
        // upgrades button begins at 168, 14 further on.
        var buttons = Layer(
            "Buttons",
            home,
            side,
            Group(92, 92, speedUp.Node, pointers[TutorialType.SppedUp].Node)
                .Named("Speed booster")
                .At(Anchors.BottomLeft, 18, 20),
            Group(92, 92, addHero.Node, pointers[TutorialType.Hero].Node)
                .Named("Helper booster")
                .At(Anchors.BottomLeft, 18, 136),
            Group(92, 92, airdrop.Node).Named("Airdrop booster").At(Anchors.BottomLeft, 18, 252),
            Group(UpgradeSize, UpgradeSize, upgrade, pointers[TutorialType.Upgrade].Node)
                .At(Anchors.BottomRight, -168, 20),
            Group(136, 136, craft, pointers[TutorialType.Estate].Node).At(Anchors.BottomRight, -18, 20)
        );

        var gemCounter = Gems();
        // The flights end at the counter's own box, so the counter has to be built first.
        var gems = Layer("Gem flights").Add(new FlyingIcons(ItemIcons.Gem, gemCounter.Node.Box));
        // Each gem that lands pops the counter, and the last one gives the closing pop.
        gems.Arrived += isLast => (isLast ? gemCounter.LastPop : (Action)gemCounter.Pop)();
        // The gem flights come last, so that they are drawn over the buttons and the banner.
        var root = Layer(
                "Main screen",
                storages.Node,
                top,
                settings,
                gemCounter.Node,
                buttons,
                AchievementsScreen.Banner(),
                gems.Node
            )
            .With(new OpacityGroup(), new ButtonsClickHandler());
        // DefaultPos and WithoutStorages are heights for Top: -70 leaves room for the stores, and
        // -12 moves it up to the margin. UiGroups leaves out the gem counter, the banner and the
        // gem flights, so what is done to those groups does not touch them.
        return root.Add(
            new MainScreen
            {
                SnowAnimation = root.Add(new FadeIn(Motions.Appear)),
                HideAnimation = root.Add(new FadeOut(Motions.Vanish)),
                Buttons = [craft, upgrade, home, achievements, passive, shop, speedUp.Node, addHero.Node, airdrop.Node],
                Top = top.Box,
                DefaultPos = -70,
                WithoutStorages = -Margin,
                StoragePanel = storages,
                GoalCraft = goal,
                CurrentCraft = currentCraft,
                CoinSpawner = gems,
                UiGroups = [storages.Node, top, settings, buttons],
                CraftButtonGroup = craft.Require<OpacityGroup>(),
                Pointers = pointers,
                SpeedUp = speedUp,
                AddHero = addHero,
                Airdrop = airdrop,
            }
        );
    }

    /// <summary>The panels at the screen's edges, which a board over the world should not cover.</summary>
    public static Box[] Panels(MainScreen screen) =>
        Boxes(screen, "Goal", "Gems", "Settings", "Passive upgrades", "Achievements", "Shop");

    /// <summary>The counters and cards along the screen's top, which a banner there should not cover.</summary>
    public static Box[] Counters(MainScreen screen) =>
        Boxes(screen, "Stores", "Thermometer", "Goal", "Current craft", "Gems", "Settings");

    /// <summary>The column of buttons down the right side, under the gems.</summary>
    public static Box[] SideButtons(MainScreen screen) => Boxes(screen, "Passive upgrades", "Achievements", "Shop");

    /// <summary>
    /// Looks the names up exactly as given to Named. A renamed or missing node gives null, and
    /// reading its box then throws, so rename here and there together.
    /// </summary>
    private static Box[] Boxes(MainScreen screen, params string[] names) =>
        [.. names.Select(name => screen.Node.FindNode(name)!.Box)];

    /// <summary>
    /// The number has a label of its own and the unit is a fixed caption beside it, so
    /// TemperatureUI is given the number's label alone.
    /// </summary>
    private static Node Thermometer() =>
        Stack(
                new() { Padding = new(12, 6) },
                Sign(Symbols.Thermometer, 30).Tinted(Palette.Fire),
                Caption("", 24).Out(out Label degrees),
                Caption("°C ", 24)
            )
            .On(Plates.Smoke)
            .Named("Thermometer")
            .With(new TemperatureUI(degrees));

    /// <summary>
    /// The counter carries its own opacity group and condition, the same Torch1 that brings up the
    /// shop and the passive upgrades, so gems and the places to use them arrive together.
    /// </summary>
    private static GemCounter Gems()
    {
        var node = Counter(ItemIcons.Gem, out var number).Named("Gems").CenteredAt(Anchors.TopRight, -78, -112);
        return node.Add(
            new GemCounter
            {
                Counter = number,
                ShowAnimation = node.Add(new ScaleUp(Motions.Pop)),
                HideAnimation = node.Add(new ScaleDown(Motions.Vanish)),
                Condition = ShippedTriggers.Current.Built(ShippedEstates.Torch1),
                CanvasGroup = node.Add(new OpacityGroup()),
            }
        );
    }

    private static Node Home()
    {
        var home = RoundButton(Plates.Green, Symbols.Home, 68).Named("Home");
        // Works from the inside out: the opacity group is added, then the component that needs it,
        // and its handler is bound to the click at the end.
        return home.OnClick(home.Add(new ResetCameraPositionButton(home.Add(new OpacityGroup()))).OnClick);
    }

    private static Node Upgrade(Window window)
    {
        var button = HudButton(Plates.Blue, HudIcons.Upgrades, UpgradeSize, "hud_upgrade")
            .Named("Upgrades")
            .Named("Upgrades");
        var badge = button.AddChild(Panel(Plates.Alert, 28, 28).CenteredAt(Anchors.TopRight, -6, -6).Hidden());
        // The button slides up from 150 below its place. It stands 20 above the bottom and is 112
        // high, so its top is at 132 and it starts 18 below the edge, out of sight.
        var gate = new UpgradeButton
        {
            ShowAnimation = button.Add(new AnchorPositionChange(new(0, -150), Vector2.Zero, Motions.Pop)),
            CanvasGroup = button.Add(new OpacityGroup()),
            Notification = badge.Add(new NotificationCircle()),
            Condition = ShippedTriggers.Current.Built(ShippedEstates.FoodStorage1),
            Opens = window,
        };
        // The click goes to the gate and not straight to the window, unlike the craft button's.
        return button.With(gate).OnClick(gate.OnClick);
    }

    /// <summary>A button of the column under the gems, which pops in once its trigger has happened.</summary>
    private static Node SideButton(
        string name,
        Plate plate,
        Picture icon,
        Func<GateParts, GatedButton> gate,
        bool counted = false
    )
    {
        var button = HudButton(plate, icon, SideButtonSize).Named(name);
        // Either way the badge must carry something that Require finds as a NotificationCircle a
        // few lines below; the counted badge brings its own kind with a number.
        var badge = counted ? CountedBadge() : Panel(Plates.Alert, 28, 28).With(new NotificationCircle());
        button.AddChild(badge.CenteredAt(Anchors.TopRight, -6, -6).Hidden());
        // The parts are added to the button before the gate is made, because the caller's function
        // builds the gate from them.
        var parts = new GateParts(
            button.Add(new ScaleUp(Motions.Pop)),
            button.Add(new OpacityGroup()),
            badge.Require<NotificationCircle>()
        );
        // The caller's function runs here, once. The gate it returns joins the button, and its
        // handler then takes the clicks.
        return button.OnClick(button.Add(gate(parts)).OnClick);
    }

    /// <summary>
    /// Slightly larger than the plain 28 badge, to hold a number; the label inside is what the
    /// counter writes to.
    /// </summary>
    private static Node CountedBadge()
    {
        var badge = Panel(Plates.Alert, 32, 32, Caption("", 18).Inset().Out(out Label count));
        return badge.With(new NotificationCircleWithCounter(count));
    }

    /// <summary>
    /// Carries what SideButton has built to the caller's function, so that each button can create
    /// its own gate type from the same three parts.
    /// </summary>
    private readonly record struct GateParts(AnimatableObject Show, OpacityGroup Group, NotificationCircle Badge);

    /// <summary>The construction in progress, for while its site is out of sight.</summary>
    private static Node CurrentCraftCard(out CurrentCraft sidebar)
    {
        // Made into an array once, so that the counters shown in the column are the very ones
        // given to the sidebar.
        ItemCounterWithBar[] counters = [.. Enumerable.Range(0, 3).Select(_ => ItemCounters.WithBar())];
        var gathering = Column(2, [.. counters.Select(counter => counter.Node)]);
        var picture = Icon(null, 56).Out(out Image icon);
        var building = SiteBoards.Progress(out var fill, out var time);

        // Never pinned: the sidebar lends it only its bar and its time.
        var board = building.Add(
            new BuildingTable
            {
                ToWorldAttacher = building.Add(new ToWorldAttacher()),
                Time = time,
                Icon = icon,
                Bar = fill,
            }
        );
        // Gathering and building share one column beside the picture, and the sidebar is given
        // both as separate parents.
        var card = Stack(new() { Spacing = 8, Padding = new(12, 10) }, picture, Column(0, gathering, building))
            .On(Plates.Board);
        // One pair of places serves both animations, in opposite directions, and the starting
        // place, so the card begins off the left side. The height of -156 is 10 below the goal,
        // which hangs from -54 and is 92 high.
        var (shown, gone) = (new Vector2(0, -156), new Vector2(-340, -156));
        var node = Group(0, 0, card.At(Anchors.TopLeft)).Named("Current craft").At(Anchors.TopLeft, gone.X, gone.Y);
        // The icon goes to both the sidebar and the building table, so either of them can change
        // the one picture.
        sidebar = node.Add(
            new CurrentCraft
            {
                ShowAnimation = node.Add(new AnchorPositionChange(gone, shown, Motions.Pop)),
                HideAnimation = node.Add(new AnchorPositionChange(shown, gone, Motions.Vanish)),
                Icon = icon,
                GatheringParent = gathering,
                BuildingParent = building,
                Counters = counters,
                BuildingTable = board,
            }
        );
        // The tracker sits on the surrounding layer and not on the card's own node, apart from
        // what it shows and hides. It needs the sidebar, which must be set first.
        return Layer("Construction", node).With(new CurrentCraftTracker(sidebar));
    }

    private static GoalCraft Goal(Window craftWindow)
    {
        // At -320 the goal is out of sight: with the margin of 12 and a width of 264 its right
        // edge is at -44. The same pair feeds both animations and the starting place.
        var (shown, gone) = (new Vector2(0, -54), new Vector2(-320, -54));
        // The insets split the height of 92: the small title takes 6 to 30 from the top and the
        // name 28 to 80. Both start at 88, clear of the icon, which ends at 74.
        var face = Panel(
            Plates.Board,
            Icon(null, 64).At(Anchors.Left, 10, 3).Out(out Image icon),
            Panel(
                    Plates.Alert with
                    {
                        Top = Plates.Blue.Top,
                        Bottom = Plates.Blue.Bottom,
                    },
                    30,
                    30,
                    Caption("", 18).Out(out Label level)
                )
                .At(Anchors.BottomLeft, 50, 8),
            Text("hud_goal", 17).Localized().Inset(88, 6, 8, 62).LeftAligned(),
            Heading("", 22).Inset(88, 28, 8, 12).LeftAligned().Out(out Label label)
        );
        var node = Pressable(264, 92, face).Named("Goal").At(Anchors.TopLeft, gone.X, gone.Y).OnClick(craftWindow.Show);
        // The button is the one Pressable put on the node, and it already opens the craft window
        // when clicked.
        return node.Add(
            new GoalCraft
            {
                ShowAnimation = node.Add(new AnchorPositionChange(gone, shown, Motions.Pop)),
                HideAnimation = node.Add(new AnchorPositionChange(shown, gone, Motions.Vanish)),
                Icon = icon,
                Lvl = level,
                Label = label,
                Button = node.Require<Button>(),
            }
        );
    }
}
