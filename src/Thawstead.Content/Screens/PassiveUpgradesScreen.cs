/*
 * Builds the window that lists the camp-wide upgrades, with the gem balance at its foot. Create
 * gives the window a scroller, the row height and the Offer method, from which it gets its rows.
 * Offer lays out one row with every state's parts in it at once, such as the buy button, the watch
 * button and the check mark, and hands them to a PassiveUpgradeElement, which fills them in.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.PassiveUpgrades;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The window of the camp-wide bonuses and its rows.</summary>
public static class PassiveUpgradesScreen
{
    /// <summary>
    /// Given both to the window and to the row itself; the two must agree, or the rows would not
    /// fit the places the scroller reckons with.
    /// </summary>
    private const float RowHeight = 150;
    /// <summary>
    /// The icon's tile starts at 8 and is 96 wide, so it ends at 104 and the text begins 12 after
    /// it.
    /// </summary>
    private const float TextLeft = 116;
    private const float BarWidth = 226;

    public static PassiveUpgradeWindow Create()
    {
        // The 78 left free below the list holds the foot, which is 70 high and raised by 2, with 6
        // to spare.
        var list = ScrollList(out var scroller).Inset(0, 0, 0, 78);
        var balance = WindowGems.Balance();
        var foot = Group(0, 70, balance.Node.At(Anchors.Center)).Wide(70).At(Anchors.BottomEdge, 0, 2);
        return new PassiveUpgradeWindow
        {
            Scroller = scroller,
            RowTemplate = Offer,
            RowHeight = RowHeight,
        }.Framed("passive_title", WindowFrame.FullHeight, [list, foot], Plates.Violet);
    }

    private static PassiveUpgradeElement Offer()
    {
        var price = Row(4, Icon(ItemIcons.Gem, 34), Caption("", 24).Out(out Label amount));
        // Low enough to stay under a description that runs the row's whole width.
        var buy = PushButton(Plates.Green, 128, 56, price.At(Anchors.Center))
            .Named("Buy")
            .At(Anchors.BottomRight, -10, 10);
        // Has the same size and corner as the buy button, so the two must not show at once. The
        // check mark below also falls within that space.
        var watch = PushButton(Plates.Blue, 128, 56, Icon(HudIcons.Video, 48).At(Anchors.Center))
            .Named("Watch")
            .At(Anchors.BottomRight, -10, 10);
        var done = Panel(Plates.Green with { Radius = Plate.Round }, 60, 60, Sign(Symbols.Check, 34))
            .Named("Complete")
            .At(Anchors.BottomRight, -34, 12);
        // As big as the buttons and set on the same corner, so the confetti bursts from where the
        // player has tapped. It starts inactive, so nothing plays when the row is built.
        var burst = Group(128, 56).Add(UiEffects.Confetti());
        burst.Node.Active = false;
        // Kept apart from the values because the row's component holds it too, as NextMark.
        var arrow = Sign(Symbols.Next, 22).Named("Arrow");
        var values = Row(
            6,
            Heading("", 24).Tinted(Plates.Green.LipColor).Out(out Label current),
            arrow,
            Heading("", 24).Tinted(Plates.Amber.LipColor).Out(out Label next)
        );
        // From the top, the name takes 8 to 40 and the description 40 to 70. The buttons are 56
        // high and 10 off the bottom, so they start at 84 in a row of 150, 14 below the
        // description.
        var node = ListRow(
            RowHeight,
            Panel(
                    Plates.Tile with
                    {
                        Top = Plates.Violet.Top.WithAlpha(0.35f),
                    },
                    96,
                    -16,
                    Icon(null, 88).Out(out Image icon)
                )
                .At(Anchors.LeftEdge, 8),
            Heading("", 23).Sized(360, 32).At(Anchors.TopLeft, TextLeft, -8).LeftAligned().Out(out Label name),
            Text("", 18).Sized(360, 30).At(Anchors.TopLeft, TextLeft, -40).LeftAligned().Out(out Label description),
            values.At(Anchors.BottomLeft, TextLeft, 42),
            Bar(BarWidth, 22, out var fill, Plates.Violet).At(Anchors.BottomLeft, TextLeft, 14),
            buy,
            watch,
            done,
            burst.Node.At(Anchors.BottomRight, -10, 10)
        );
        // BuyBackground must be the button's plate and not the gem in its price, as it goes with
        // the two plates for available and locked. Find therefore relies on the plate being the
        // first image in the button.
        return node.Add(
            new PassiveUpgradeElement
            {
                NameField = name,
                Description = description,
                Current = current,
                Next = next,
                NextMark = arrow,
                Icon = icon,
                Price = amount,
                BuyButton = buy,
                BuyBackground = buy.Find<Image>()!,
                AvailableBg = Plates.Green,
                LockedBg = Plates.Grey,
                RewardButton = watch,
                CompleteImage = done,
                BarProgress = fill,
                UpgradeFX = [burst],
            }
        );
    }
}
