/*
 * Builds the upgrades window as a tree of interface nodes and wires its parts to the game's
 * classes. Create makes the scrolling column and the pointer, gives both to the window, and then
 * has Framed put the card round them. It passes Offer as the window's row template, so rows are
 * built when that template is called and not here.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Upgrades;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The window of the heroes' upgrades and its rows.</summary>
public static class UpgradesScreen
{
    private const float RowHeight = 112;

    public static UpgradesWindow Create()
    {
        var list = ScrollColumn(0, out var column);
        var pointer = Pointers.Compact();
        return new UpgradesWindow
        {
            IsPopup = true,
            RowTemplate = Offer,
            RowHeight = RowHeight,
            Container = column,
            TutorialPointer = pointer,
        }.Framed("upgrades_title", WindowFrame.FullHeight, [list, pointer.Node], Plates.Blue);
    }

    /// <summary>
    /// Each call builds a fresh set of nodes, so rows share no labels or buttons.
    /// </summary>
    private static UpgradeElement Offer()
    {
        var price = Panel(
            Plates.Pill,
            96,
            36,
            Icon(ItemIcons.Of(ItemType.Food), 38).At(Anchors.Left, -2),
            Heading("", 22).Inset(34, 0, 6, 0).Out(out Label amount)
        );
        // The buy button and the "max_level" label both sit at the row's right edge and overlap;
        // the row element holds both. The texts stack without a gap: the name starts 8 down and is
        // 34 high, and the description starts at 42.
        var buy = PushButton(Plates.Green, 124, 68, price).Named("Buy").At(Anchors.Right, -10);
        var node = ListRow(
            RowHeight,
            Panel(Plates.Tile, 84, 84, Icon(null, 78).Out(out Image icon)).At(Anchors.Left, 8).Out(out Image tile),
            Heading("", 23).Sized(252, 34).At(Anchors.TopLeft, 102, -8).LeftAligned().Out(out Label name),
            Text("", 18).Sized(252, 46).At(Anchors.TopLeft, 102, -42).LeftAligned().Out(out Label description),
            Heading("max_level", 20)
                .Localized()
                .Tinted(Plates.Green.LipColor)
                .Sized(128, 68)
                .At(Anchors.Right, -8)
                .Out(out Label finished),
            buy
        );
        var row = node.Add(
            new UpgradeElement
            {
                NameField = name,
                MaxLevelLabel = finished,
                Description = description,
                Icon = icon,
                BuyButton = buy,
                ButtonBackground = buy.Find<Image>()!,
                AvailableBg = Plates.Green,
                LockedBg = Plates.Grey,
                Price = amount,
                CounterBG = price.Require<Image>(),
                Indicator = tile,
                NotAvailableColor = Plates.Dull,
                AvailableColor = Plates.Good,
            }
        );
        // The click is wired last because its handler belongs to the row, and the row needs the
        // button before it can be made.
        buy.OnClick(row.OnButtonClick);
        return row;
    }
}
