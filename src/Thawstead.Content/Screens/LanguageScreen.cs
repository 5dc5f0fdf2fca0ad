/*
 * Builds the window in which the player picks a language. Create gives the window an empty
 * scrolling column and the Choice method as the template for its rows, so the rows are made later,
 * one call each. Every row carries a LanguageItem that holds its label, its button and its two
 * marks.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Options;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The language window and its rows.</summary>
public static class LanguageScreen
{
    public static LanguageWindow Create(SettingsWindow settings)
    {
        var list = ScrollColumn(0, out var column);
        // Over the settings that it is opened from, so that a close leads back to them.
        var window = new LanguageWindow
        {
            IsPopup = true,
            ItemTemplate = Choice,
            ItemsRoot = column.Node,
            SettingsWindow = settings,
        };
        return window.Framed("language_title", 526, [list], Plates.Blue, window.Close);
    }

    private static LanguageItem Choice()
    {
        // The pill and the check share one spot: 26 plus half of 34, and 23 plus half of 40, both
        // put the centre at 43.
        var face = Panel(
            Plates.Row,
            Heading("", 27).Inset(84, 0, 12, 4).LeftAligned().Out(out Label label),
            Panel(Plates.Pill, 34, 34).Tinted(Plates.Dull).At(Anchors.Left, 26, 2).Out(out Image off),
            Sign(Symbols.Check, 40).Tinted(Plates.Green.Top).At(Anchors.Left, 23, 2).Out(out Image on)
        );
        // The face is 4 short at top and bottom, so it stands 78 high in a row of 86.
        var node = Pressable(0, 0, face.Inset(0, 4, 0, 4)).Wide(86);
        return node.Add(
            new LanguageItem
            {
                Label = label,
                Button = node.Require<Button>(),
                On = on,
                Off = off,
            }
        );
    }
}
