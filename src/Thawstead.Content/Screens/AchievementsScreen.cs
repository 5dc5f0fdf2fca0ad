/*
 * Builds the achievement window, the rows it fills its list with, and the banner for a newly
 * reached level. Each method lays out nodes, catches the labels and images it needs through out
 * variables, and hands them to a component that drives them. The window receives the row builder
 * as a factory, while the banner is a separate node that the main screen adds to itself. Effects
 * start inactive or are passed to their component, which decides when they play.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Content.Settings;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Achievements;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Motion;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The achievement window, its rows, and the banner that tells of a new achievement.</summary>
public static class AchievementsScreen
{
    /// <summary>
    /// Goes both to the window and to the row built by Offer, so the list's spacing and the row's
    /// real height stay equal.
    /// </summary>
    private const float RowHeight = 150;
    /// <summary>
    /// The icon tile starts at 8 and is 96 wide, so it ends at 104 and leaves 12 before the words.
    /// </summary>
    private const float TextLeft = 116;
    private const float BarWidth = 226;
    /// <summary>
    /// The banner's words are 100 narrower than this: 290 wide from 88, they end at 378, which is
    /// 12 short of the right edge.
    /// </summary>
    private const float BannerWidth = 390;

    public static AchievementWindow Create()
    {
        // The bottom inset makes room for the foot, which is 70 high and raised by 2; of the 78
        // units, 6 remain as a gap.
        var list = ScrollList(out var scroller).Inset(0, 0, 0, 78);
        var balance = WindowGems.Balance();
        var coins = Layer("Coin flights").Add(new FlyingIcons(ItemIcons.Gem, balance.Node.Box) { IconSize = 40 });
        // Each gem that lands pops the balance, and the last one gives the closing pop instead.
        // The cast is there because two bare method groups give the conditional no type.
        coins.Arrived += isLast => (isLast ? balance.LastPop : (Action)balance.Pop)();
        var doubling = Double();
        var foot = Group(0, 70, balance.Node.At(Anchors.Left, 0, 0), doubling.Node.At(Anchors.Right))
            .Wide(70)
            .At(Anchors.BottomEdge, 0, 2);
        return new AchievementWindow
        {
            Scroller = scroller,
            RowTemplate = Offer,
            RowHeight = RowHeight,
            ExtragemsBtn = doubling,
            CoinSpawner = coins,
        }.Framed("achievements_title", WindowFrame.FullHeight, [list, foot, coins.Node], Plates.Amber);
    }

    /// <summary>The banner that unrolls over the big buttons when a level of an achievement is reached; on a narrow screen the top is full.</summary>
    public static Node Banner()
    {
        var face = Panel(
            Plates.Board,
            BannerWidth,
            84,
            Icon(HudIcons.Achievements, 70).At(Anchors.Left, 8),
            Text("achievement_new", 18)
                .Localized()
                .Sized(BannerWidth - 100, 26)
                .At(Anchors.TopLeft, 88, -10)
                .LeftAligned(),
            Heading("", 25).Sized(BannerWidth - 100, 36).At(Anchors.TopLeft, 88, -36).LeftAligned().Out(out Label name)
        );
        // The board lies inside the mask and the sparkles beside it, so changing the mask's box
        // clips the board and leaves the sparkles whole.
        var mask = Group(BannerWidth, 100, face.At(Anchors.Left, 0, 4)).At(Anchors.Left).With(new Mask());
        var sparkles = Group(BannerWidth, 100).Add(UiEffects.Sparkles(150));
        var node = Group(BannerWidth, 100, mask, sparkles.Node).Named("New achievement").At(Anchors.Bottom, 0, 176);
        // The condition is the same estate that brings up the achievements button on the main
        // screen, so change the two together.
        node.Add(
            new NewAchievementNotification
            {
                AchievementName = name,
                CanvasGroup = node.Add(new OpacityGroup()),
                ApeearFx = sparkles,
                Mask = mask.Box,
                Condition = ShippedTriggers.Current.Built(ShippedEstates.StoneStorage1),
            }
        );
        return node;
    }

    /// <summary>
    /// Builds the button that doubles a reward. Its caption starts empty and is handed over as
    /// DoubleRewardText, and the opacity group is added to the button itself so that the whole of
    /// it can fade.
    /// </summary>
    private static ExtragemsButton Double()
    {
        var face = Row(6, Icon(HudIcons.Video, 44), Caption("", 24).Out(out Label sum), Icon(ItemIcons.Gem, 36));
        var button = PushButton(Plates.Blue, 270, 66, face.At(Anchors.Center)).Named("Double reward");
        var confetti = Group(270, 66).Add(UiEffects.Confetti());
        // The confetti has to start switched off, or it would be live as soon as the window is
        // built.
        confetti.Node.Active = false;
        button.AddChild(confetti.Node);
        return button.Add(
            new ExtragemsButton
            {
                DoubleRewardBtn = button.Require<Engine.Ui.Controls.Button>(),
                DoubleRewardText = sum,
                RecieveFX = [confetti],
                Fade = button.Add(new OpacityGroup()),
            }
        );
    }

    /// <summary>
    /// Called once for each row the window wants, so nothing built here may be shared between rows.
    /// The texts start empty and the icon null, to be set through the element.
    /// </summary>
    private static AchievementElement Offer()
    {
        var prize = Row(4, Icon(ItemIcons.Gem, 34), Caption("", 24).Out(out Label amount));
        var receive = PushButton(Plates.Green, 128, 64, prize.At(Anchors.Center))
            .Named("Receive")
            .At(Anchors.BottomRight, -10, 10);
        // The receive button covers 10 to 138 units from the right edge and this mark 34 to 94, so
        // they overlap and a change to either place concerns both.
        var done = Panel(Plates.Green with { Radius = Plate.Round }, 60, 60, Sign(Symbols.Check, 34))
            .Named("Complete")
            .At(Anchors.BottomRight, -34, 12);
        // Same size and corner as the receive button, so that the burst covers it; resize or move
        // them together.
        var burst = Group(128, 64).Add(UiEffects.Confetti());
        var bar = Group(
            BarWidth,
            30,
            Bar(BarWidth, 30, out var fill, Plates.Amber),
            Caption("", 18).Inset(6, 0, 6, 0).Out(out Label progress)
        );
        var node = ListRow(
            RowHeight,
            Panel(
                    Plates.Tile with
                    {
                        Top = Plates.Done,
                    },
                    96,
                    -16,
                    Icon(null, 84).At(Anchors.Center, 0, 12).Out(out Image icon),
                    Heading("", 17).Wide(28).At(Anchors.BottomEdge).Out(out Label level)
                )
                .At(Anchors.LeftEdge, 8),
            Heading("", 23).Sized(360, 32).At(Anchors.TopLeft, TextLeft, -8).LeftAligned().Out(out Label name),
            Text("", 18).Sized(360, 30).At(Anchors.TopLeft, TextLeft, -40).LeftAligned().Out(out Label description),
            bar.At(Anchors.BottomLeft, TextLeft, 18),
            receive,
            done,
            burst.Node.At(Anchors.BottomRight, -10, 10)
        );
        burst.Node.Active = false;
        // The button's own image is passed along with a green and a grey plate, which lets the
        // element change the face without rebuilding the button.
        return node.Add(
            new AchievementElement
            {
                NameField = name,
                Description = description,
                LevelField = level,
                Icon = icon,
                Prize = amount,
                ReceiveButton = receive,
                ReceiveBackground = receive.Find<Image>()!,
                AvailableBg = Plates.Green,
                LockedBg = Plates.Grey,
                CompleteImage = done,
                BarProgress = fill,
                BarText = progress,
                RecieveFX = [burst],
            }
        );
    }
}
