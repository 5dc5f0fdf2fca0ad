/*
 * Builds the counters that show an item's icon beside a number. Each builder lays out its nodes,
 * catches the image and label through out parameters, and adds a counter component that holds
 * them. Icons and numbers start empty, to be filled in later through that component. Settings
 * bundles two of the builders with the icons by item type.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Counters;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The three looks of an item's counter.</summary>
public static class ItemCounters
{
    public static ItemsSettings Settings()
    {
        ItemIconsDictionary icons = [];
        // The dictionary gets entries for these types alone, so a new item type has to be added
        // here to have an icon.
        foreach (var type in (ItemType[])[ItemType.Wood, ItemType.Rocks, ItemType.Iron, ItemType.Food, ItemType.Gem])
            icons[type] = ItemIcons.Of(type);
        // Cost and WithBar go in as methods, not as finished counters, so each call builds a new
        // one.
        return new(Cost, WithBar, icons);
    }

    public static ItemCounter Stock() =>
        Group(
                126,
                48,
                Panel(Plates.Smoke).Inset(14, 5, 0, 5),
                Icon(null, 46).At(Anchors.Left).Out(out Image icon),
                Caption("", 21).Inset(46, 0, 7, 0).Out(out Label number)
            )
            .Hidden()
            .Add(new ItemCounter { IconField = icon, Label = number });

    /// <summary>
    /// The empty group at the end is a spacer: the row has no spacing, so this keeps 6 clear after
    /// the number.
    /// </summary>
    private static ItemCounter Cost() =>
        Row(
                0,
                Panel(Plates.Pill).Inset(8, 3, 0, 3).Floating().Out(out Image pill),
                Icon(null, 34).Out(out Image icon),
                Heading("", 21).Out(out Label number),
                Group(6, 0)
            )
            .Add(
                new ItemCounter
                {
                    IconField = icon,
                    Label = number,
                    Bg = pill,
                }
            );

    /// <summary>
    /// The bar fills the right 128 of 150 and so starts at 22, while the icon ends at 36 and
    /// overlaps the bar's start by 14.
    /// </summary>
    public static ItemCounterWithBar WithBar() =>
        Group(
                150,
                34,
                Bar(128, 28, out var fill).At(Anchors.Right),
                Icon(null, 38).At(Anchors.Left, -2).Out(out Image icon),
                Caption("", 19).Inset(32, 0, 4, 0).Out(out Label number)
            )
            .Add(
                new ItemCounterWithBar
                {
                    IconField = icon,
                    Label = number,
                    BarProgress = fill,
                }
            );
}
