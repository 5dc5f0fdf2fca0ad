/*
 * Builds the craft window: a scrolling list, a glow inside the scroller and a switch that filters
 * the offers. Create hands CraftWindow a factory rather than finished rows, and each call of it
 * runs Offer for a new row. Offer lays out every piece a row may show, gives them to a
 * CraftElement, which has the settings too, and then connects the three buttons to that element's
 * methods. The layout sets no state of its own, so several pieces share the same spot.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Widgets;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The craft window and its rows.</summary>
public static class CraftScreen
{
    /// <summary>
    /// The list row, the glow and CraftWindow all take their height from here; the window is told
    /// the height separately, so it must match what Offer builds.
    /// </summary>
    private const float RowHeight = 166;
    /// <summary>
    /// The icon tile starts at 8 and is 100 wide, so it ends at 108; text begins 10 further on.
    /// </summary>
    private const float TextLeft = 118;

    public static CraftWindow Create(GameSettings game)
    {
        // The 60 left free at the bottom is where the filter row sits.
        var list = ScrollList(out var scroller).Inset(0, 0, 0, 60);
        var glow = scroller
            .Node.AddChild(Panel(Plates.Tile with { Top = Plates.Gold.WithAlpha(0.4f) }).Wide(RowHeight - 8))
            .Require<Image>();
        // The glow starts invisible, and its image goes to ScrollGlowElement below.
        glow.Alpha = 0;
        var filter = Row(14, Heading("craft_only_available", 21).Localized(), Switch(out var toggle))
            .At(Anchors.Bottom, 0, 2);
        return new CraftWindow
        {
            Scroller = scroller,
            RowTemplate = () => Offer(game),
            RowHeight = RowHeight,
            FilterToggle = toggle,
            Glow = glow.Node.Add(new ScrollGlowElement(glow)),
        }.Framed("craft_title", WindowFrame.FullHeight, [list, filter]);
    }

    private static CraftElement Offer(GameSettings game)
    {
        var arrow = Sign(Symbols.Up, 24).Tinted(Plates.Gold).CenteredAt(Anchors.TopRight, -8, -4);
        // At 138 by 56, offset -8 and 6, the button has its centre at -8 - 69 = -77 and 6 + 28 =
        // 34. The tutorial halo is centred on those numbers, so moving or resizing the button
        // means changing them too.
        var build = PushButton(Plates.Green, 138, 56, Caption("", 21).Inset(7, 0, 7, 0).Out(out Label verb), arrow)
            .Named("Build")
            .At(Anchors.BottomRight, -8, 6);
        // Over the cost, which may be more than the stores hold: the survivors gather it and carry it to the site.
        var fetched = Text("craft_fetched", Label.LeastReadableSize)
            .Localized()
            .Sized(226, 24)
            .At(Anchors.BottomLeft, TextLeft, 49)
            .LeftAligned();
        // The element gets this layer as CraftButton, so switching it takes the note along with
        // the button; the button's own image is passed separately for recolouring.
        var offer = Layer("Offer", fetched, build);
        // A halo behind the button: an arrow would cover the cost, or the words above.
        var mark = Panel(Plates.Glow with { Top = Plates.Gold }, 176, 96)
            .Named("Tutorial mark")
            .CenteredAt(Anchors.BottomRight, -77, 34)
            .With(new Pulsing(0.08f));
        // Shares the build button's corner, so the two overlap if both are active.
        var moveTo = PushButton(Plates.Amber, 64, 52, Sign(Symbols.Next, 26))
            .Named("Move to")
            .At(Anchors.BottomRight, -8, 6);
        var reason = Group(
            290,
            48,
            Icon(Symbols.Lock, 26).Tinted(Palette.Rust).At(Anchors.Left),
            Text("", 17).Tinted(Palette.Rust.Shaded(0.85f)).Inset(32, 0, 0, 0).LeftAligned().Out(out Label condition)
        );
        // Starts empty and goes to the element as CountersGroup. The max level line and the reason
        // occupy the same strip at the bottom left, while the fetched note sits above it at 49.
        var cost = Row(2).At(Anchors.BottomLeft, TextLeft - 4, 14);
        var cheat = RoundButton(Plates.Violet, Symbols.Plus, 36).Named("Cheat").At(Anchors.TopLeft, 2, -2);
        // Children are drawn from back to front: the halo has to come before the offer to lie
        // behind its button, and the cheat button comes last to stay above the tile.
        var node = ListRow(
            RowHeight,
            Panel(
                    Plates.Tile,
                    100,
                    -16,
                    Icon(null, 94).At(Anchors.Center, 0, 12).Out(out Image icon),
                    Heading("", 17).Wide(28).At(Anchors.BottomEdge).Out(out Label level)
                )
                .At(Anchors.LeftEdge, 8)
                .Out(out Image tile),
            Heading().Sized(368, 34).At(Anchors.TopLeft, TextLeft, -6).LeftAligned().Out(out Label name),
            Text("", 18).Sized(368, 46).At(Anchors.TopLeft, TextLeft, -39).LeftAligned().Out(out Label description),
            Heading("max_level", 21)
                .Localized()
                .Tinted(Plates.Green.LipColor)
                .At(Anchors.BottomLeft, TextLeft, 20)
                .Out(out Label finished),
            cost,
            reason.At(Anchors.BottomLeft, TextLeft, 8),
            moveTo,
            mark,
            offer,
            cheat
        );
        var row = node.Add(
            new CraftElement
            {
                GameSettings = game,
                NameField = name,
                MaxLevelField = finished,
                Description = description,
                LevelField = level,
                Icon = icon,
                CraftButton = offer,
                CraftButtonBackground = build.Find<Image>()!,
                CraftAvailableBg = Plates.Green,
                CraftLockedBg = Plates.Grey,
                CraftUpdateBg = Plates.Blue,
                CraftUpgradeArrow = arrow,
                CraftButtonLabel = verb,
                Tutorial = mark,
                Indicator = tile,
                NotAvailableColor = Plates.Dull,
                AvailableColor = Plates.Good,
                BoughtColor = Plates.Done,
                Cheat = cheat,
                MoveToButton = moveTo,
                MoveToDescriptionContainer = reason,
                MoveToLabel = condition,
                CountersGroup = cost,
            }
        );
        // The handlers are methods of the element, so they can only be attached once it has been
        // built from these nodes.
        build.OnClick(row.OnCraftButtonClick);
        moveTo.OnClick(row.OnMoveToButtonClick);
        cheat.OnClick(row.OnCheatButtonClick);
        return row;
    }
}
