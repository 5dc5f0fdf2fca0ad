/*
 * Builds the layer of tappable icons that point at things in the world. The layer carries a
 * factory that gets the Indicator method and calls it for new icons, and a component that hides
 * the layer during scenes.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Pinning;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The icons that stand over things in the world for the player to tap.</summary>
public static class PointsOfInterest
{
    public static Node Create()
    {
        var layer = Layer("Points of interest");
        return layer.With(
            new PoiIndicatorsFactory(layer, Indicator),
            new HiddenDuringScenes(layer) { KeepsRunning = true }
        );
    }

    private static PoiIndicator Indicator()
    {
        var icon = Icon(null, 54);
        var disc = Pressable(
                76,
                76,
                Panel(Plates.Board with { Radius = Plate.Round, Lip = 0 }, 76, 76, icon.At(Anchors.Center, 0, 2))
            )
            .At(Anchors.Bottom, 0, 14);
        // One instance serves twice: it sits on the node and is also given to the indicator.
        var pin = new ToWorldAttacher();
        var node = Group(0, 0, Sign(Symbols.Tail, 24).Tinted(Palette.Cream).At(Anchors.Bottom, 0, -2), disc).With(pin);
        var indicator = node.Add(new PoiIndicator(pin, icon.Require<Image>()));
        // Hooked up last, because the indicator is added to a node that already contains the disc.
        disc.OnClick(indicator.OnClick);
        return indicator;
    }
}
