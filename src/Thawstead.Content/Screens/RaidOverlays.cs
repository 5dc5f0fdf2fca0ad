/*
 * Builds the two see-through layers of a raid: a countdown pill near the top and a storm of frost
 * over the whole screen. Each method lays out its nodes, puts an OpacityGroup on the layer and
 * then adds the component that drives it, which holds that group and the label. The groups do not
 * block the pointer, so the game beneath can still be tapped.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Overlays;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The banner that counts down to a raid, and the frost that covers the screen while one runs.</summary>
public static class RaidOverlays
{
    private static readonly Color Frost = Palette.Ice.WithAlpha(0.55f);

    public static Node Countdown()
    {
        // The caption keeps its bare key here, without Localized, and its label goes to
        // RaidCountdownUI.
        var text = Caption("raid_countdown", 26).Out(out Label label);
        var pill = Stack(
                new() { Spacing = 10, Padding = new(14, 8) },
                Icon(HudIcons.Skull, 46),
                text,
                Icon(HudIcons.Skull, 46)
            )
            .On(Plates.Smoke with { Border = 2.5f, BorderColor = Palette.Ice.WithAlpha(0.8f) })
            .CenteredAt(Anchors.Top, 0, -112);
        var banner = Layer("Raid countdown", pill).With(new OpacityGroup { BlocksPointer = false });
        // The group belongs to the whole layer but the two scale animations to the pill, so it
        // grows and shrinks in its place.
        return banner.With(
            new RaidCountdownUI
            {
                CanvasGroup = banner.Require<OpacityGroup>(),
                ShowAnim = pill.Add(new ScaleUp(Motions.Pop)),
                HideAnim = pill.Add(new ScaleDown(Motions.Vanish)),
                Label = label,
            }
        );
    }

    public static Node Storm()
    {
        // Full frost at the upper end and none at the lower; the second plate is the reverse, so
        // both thin out towards the middle of the screen.
        var fade = new Plate(Frost) { Bottom = Frost.WithAlpha(0) };
        var rise = new Plate(Frost.WithAlpha(0)) { Bottom = Frost };
        var caption = Caption("raid_storm", 36).Localized().Out(out Label label);
        // This group is separate from the storm's, which lets the caption fade while the frost
        // stays.
        var title = Row(10, Icon(HudIcons.Snowflake, 46), caption, Icon(HudIcons.Snowflake, 46))
            .CenteredAt(Anchors.Top, 0, -62)
            .With(new OpacityGroup { BlocksPointer = false });
        var storm = Layer(
                "Storm",
                Panel(new Plate(Palette.SnowShadow.WithAlpha(0.16f))).Inset(),
                Panel(fade).At(Anchors.TopEdge).Sized(0, 260),
                Panel(rise).At(Anchors.BottomEdge).Sized(0, 200),
                title
            )
            .With(new OpacityGroup { BlocksPointer = false });
        // Require finds the groups attached above, so they have to be in place before this
        // component is made.
        return storm.With(
            new StormUI
            {
                CanvasGroup = storm.Require<OpacityGroup>(),
                Label = label,
                CaptionGroup = title.Require<OpacityGroup>(),
            },
            new RaidWeather()
        );
    }
}
