/*
 * Builds the hidden card for a damaged save and gives its label and opacity group to the notice,
 * on a canvas ordered 1001, one above the loading screen's 1000.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Boot;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens.Boot;

/// <summary>The card on which a damaged save is reported, above everything else.</summary>
public static class SaveRecoveryLayout
{
    public static Node Create()
    {
        var sentence = Heading(size: 21).Inset(24, 12, 24, 18).Out(out Label label);
        var card = Panel(Plates.Board, 560, 120, sentence).At(Anchors.Top, 0, -130).Hidden();
        // The card does not block the pointer, so what lies beneath stays usable.
        var opacity = card.Add(new OpacityGroup { BlocksPointer = false });
        return Layer("Save recovery", card).With(new Canvas { Order = 1001 }, new SaveRecoveryNotice(label, opacity));
    }
}
