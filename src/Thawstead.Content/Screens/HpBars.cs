/*
 * Sets up the layer of health bars and the recipe for one bar. HpBarFactory gets NewBar as its
 * template and the layer as its container, so bars are built on demand, not here.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.HpBars;
using Thawstead.Game.Presentation.Pinning;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The health bars over the characters: a dark track, a fill that shades from green to red, and a frost icon.</summary>
public static class HpBars
{
    private const float Width = 74;
    private const float Height = 15;

    public static Node Create()
    {
        var layer = Layer("Health bars");
        return layer.With(
            new HpBarFactory { Template = NewBar, Container = layer },
            new HiddenDuringScenes(layer) { KeepsRunning = true }
        );
    }

    private static HpBar NewBar()
    {
        // White leaves the hue to whatever colour is later set on the fill image.
        var white = new Plate(Color.White) { Bottom = Color.Hex(0xD8D8D8), Shine = 0.35f };
        var track = Bar(Width, Height, out var fill, white);
        // The icon spans -24 to 6, so it overlaps the track by 6 and hangs outside the group's
        // width.
        var frost = Icon(HudIcons.Snowflake, 30).At(Anchors.Left, -24, 0);
        var bar = Group(Width, Height, track, frost)
            .Named("Health bar")
            .With(new OpacityGroup { BlocksPointer = false });
        // Require needs the OpacityGroup added above, and the attacher joins the node before HpBar
        // does.
        return bar.Add(
            new HpBar
            {
                HealthBarImage = fill.Node.Require<Image>(),
                HealthBarRect = fill,
                Group = bar.Require<OpacityGroup>(),
                ReasonIcon = frost.Require<Image>(),
                WorldAttacher = bar.Add(new ToWorldAttacher()),
            }
        );
    }
}
