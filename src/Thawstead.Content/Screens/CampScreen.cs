using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Content.Settings;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Motion;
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

    public static MainScreen Create(Window craftWindow, Window upgradesWindow, Window settingsWindow)
    {
        ItemCounter[] stocks = [.. Enumerable.Range(0, 5).Select(_ => ItemCounters.Stock())];
        var storages = Row(2, [.. stocks.Select(stock => stock.Node)])
            .At(Anchors.TopLeft, 8, -Margin)
            .Add(new StoragePanel(stocks));
        var goal = Goal(craftWindow);
        var top = Group(0, 0, Thermometer().At(Anchors.TopLeft), goal.Node).At(Anchors.TopLeft, Margin);
        var settings = RoundButton(Plates.Blue, Symbols.Gear, 62)
            .Named("Settings")
            .At(Anchors.TopRight, -Margin, -Margin)
            .OnClick(settingsWindow.Show);

        var craft = HudButton(Plates.Amber, HudIcons.Craft, 136, "hud_craft")
            .Named("Craft")
            .OnClick(craftWindow.Show)
            .With(new OpacityGroup());
        var upgrade = Upgrade(upgradesWindow);
        var home = Home().At(Anchors.Bottom, -20, 20);
        OrderedDictionary<TutorialType, TutorialPointer> pointers = new()
        {
            [TutorialType.SppedUp] = Pointers.Worded(0),
            [TutorialType.Hero] = Pointers.Worded(0),
            [TutorialType.Estate] = Pointers.Worded(1),
            [TutorialType.Upgrade] = Pointers.Worded(1),
        };
        var buttons = Layer(
            "Buttons",
            home,
            Group(92, 92, pointers[TutorialType.SppedUp].Node).Named("Speed booster").At(Anchors.BottomLeft, 18, 20),
            Group(92, 92, pointers[TutorialType.Hero].Node).Named("Helper booster").At(Anchors.BottomLeft, 18, 128),
            Group(112, 112, upgrade, pointers[TutorialType.Upgrade].Node).At(Anchors.BottomRight, -168, 20),
            Group(136, 136, craft, pointers[TutorialType.Estate].Node).At(Anchors.BottomRight, -18, 20)
        );

        var gemCounter = Gems();
        var gems = Layer("Gem flights").Add(new FlyingIcons(ItemIcons.Gem, gemCounter.Node.Box));
        gems.Arrived += isLast => (isLast ? gemCounter.LastPop : (Action)gemCounter.Pop)();
        var root = Layer("Main screen", storages.Node, top, settings, gemCounter.Node, buttons, gems.Node)
            .With(new OpacityGroup(), new ButtonsClickHandler());
        return root.Add(
            new MainScreen
            {
                SnowAnimation = root.Add(new FadeIn(Motions.Appear)),
                HideAnimation = root.Add(new FadeOut(Motions.Vanish)),
                Buttons = [craft, upgrade, home],
                Top = top.Box,
                DefaultPos = -70,
                WithoutStorages = -Margin,
                StoragePanel = storages,
                GoalCraft = goal,
                CoinSpawner = gems,
                UiGroups = [storages.Node, top, settings, buttons],
                CraftButtonGroup = craft.Require<OpacityGroup>(),
                Pointers = pointers,
            }
        );
    }

    private static Node Thermometer() =>
        Stack(
                new() { Padding = new(12, 6) },
                Sign(Symbols.Thermometer, 30).Tinted(Palette.Fire),
                Caption("", 24).Out(out Label degrees),
                Caption("°C ", 24)
            )
            .On(Plates.Smoke)
            .With(new TemperatureUI(degrees));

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
        return home.OnClick(home.Add(new ResetCameraPositionButton(home.Add(new OpacityGroup()))).OnClick);
    }

    private static Node Upgrade(Window window)
    {
        var button = HudButton(Plates.Blue, HudIcons.Upgrades, 112, "hud_upgrade")
            .Named("Upgrades")
            .OnClick(window.Show);
        var badge = button.AddChild(Panel(Plates.Alert, 28, 28).CenteredAt(Anchors.TopRight, -6, -6).Hidden());
        return button.With(
            new UpgradeButton
            {
                ShowAnimation = button.Add(new AnchorPositionChange(new(0, -150), Vector2.Zero, Motions.Pop)),
                CanvasGroup = button.Add(new OpacityGroup()),
                Notification = badge.Add(new NotificationCircle()),
                Condition = ShippedTriggers.Current.Built(ShippedEstates.FoodStorage1),
            }
        );
    }

    private static GoalCraft Goal(Window craftWindow)
    {
        var (shown, gone) = (new Vector2(0, -54), new Vector2(-320, -54));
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
