/*
 * Lays out the loading screen over the winter night and returns the component that drives its bar.
 * The fill's image, the glow's box and an opacity group for the whole screen are handed to that
 * component.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Boot;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens.Boot;

/// <summary>The loading screen: the game's name and a bar, before one small fire in a winter night.</summary>
public static class LoadingScreenLayout
{
    public static LoadingScreen Create()
    {
        // The width comes from the component, so that the bar drawn here and the progress worked
        // out there share one measure.
        const float width = LoadingScreen.BarWidth;
        var fill = Panel(new Plate(Palette.FireCore, Plate.Round) { Bottom = Palette.Fire }, width, 16);
        var glow = Panel(Plates.Pill with { Softness = 20 }, 48, 48)
            .Tinted(Palette.FireCore)
            .CenteredAt(Anchors.Center);
        // Ten larger than the fill each way, 26 against 16, which leaves a dark rim of 5 around a
        // centred fill.
        var bar = Panel(new Plate(Color.Hex(0x1C2540), Plate.Round), width + 10, 26, fill, glow);
        var screen = Layer(
                "Loading screen",
                WinterNight.Create(),
                Caption("Thawstead", 96).Tinted(Palette.Cream).CenteredAt(Anchors.Center, 0, 250),
                Caption("boot_motto", 30).Localized().Tinted(Palette.FireCore).CenteredAt(Anchors.Center, 0, 172),
                bar.CenteredAt(Anchors.Center, 0, -345)
            )
            .Solid()
            .With(new Canvas { Order = 1000 });
        return screen.Add(new LoadingScreen(fill.Require<Image>(), glow.Box, screen.Add(new OpacityGroup())));
    }
}
