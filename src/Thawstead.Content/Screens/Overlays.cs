/*
 * Builds the see-through layers that lie over the game during raids and expeditions. The two
 * countdowns share Banner, which makes the pill and its animations and calls back for the
 * component that drives them; the expedition's card and the storm are put together on their own.
 * All of them pass their words through Placed, which holds them under the screen's top and, when a
 * camp screen is given, clear of its counters and side buttons. Each layer carries an OpacityGroup
 * that its component holds and that lets taps through.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Overlays;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The banners that count down to a raid or an expedition, the frost of a raid and the card of an expedition.</summary>
public static class Overlays
{
    private static readonly Color Frost = Palette.Ice.WithAlpha(0.55f);

    /// <param name="camp">The screen whose counters and buttons it stays clear of.</param>
    public static Node RaidCountdown(MainScreen? camp = null) =>
        Banner(
            "Raid countdown",
            "raid_countdown",
            HudIcons.Skull,
            Palette.Ice,
            camp,
            (group, show, hide, label) =>
                new RaidCountdownUI
                {
                    CanvasGroup = group,
                    ShowAnim = show,
                    HideAnim = hide,
                    Label = label,
                }
        );

    /// <summary>
    /// Differs from the raid's countdown in name, key, icon, rim colour and component, so a change
    /// to Banner alters both.
    /// </summary>
    public static Node ExpeditionCountdown(MainScreen? camp = null) =>
        Banner(
            "Expedition countdown",
            "expedition_countdown",
            HudIcons.Flame,
            Palette.FireCore,
            camp,
            (group, show, hide, label) =>
                new ExpeditionCountdownUI
                {
                    CanvasGroup = group,
                    ShowAnim = show,
                    HideAnim = hide,
                    Label = label,
                }
        );

    public static Node Expedition(MainScreen? camp = null)
    {
        var title = Row(
                12,
                Icon(HudIcons.Flame, 58),
                Caption("expedition_title", 44).Localized(),
                Icon(HudIcons.Flame, 58)
            )
            .CenteredAt(Anchors.Center);
        // The OpacityGroup has to be on the layer before the next line, which looks it up with
        // Require.
        var card = Layer("Expedition", Placed(title, -70, camp)).With(new OpacityGroup { BlocksPointer = false });
        return card.With(new ExpeditionUI { Parent = title, CanvasGroup = card.Require<OpacityGroup>() });
    }

    /// <summary>A dark pill at the top with an icon at each end, its label holding the key of a text with "{0}".</summary>
    private static Node Banner(
        string name,
        string key,
        Picture icon,
        Color rim,
        MainScreen? camp,
        Func<OpacityGroup, AnimatableObject, AnimatableObject, Label, Component> counter
    )
    {
        // Centred on its parent, because the holder that Placed wraps round it carries the
        // distance from the top.
        var pill = Stack(
                new() { Spacing = 10, Padding = new(14, 8) },
                Icon(icon, 46),
                Caption(key, 26).Out(out Label label),
                Icon(icon, 46)
            )
            .On(Plates.Smoke with { Border = 2.5f, BorderColor = rim.WithAlpha(0.8f) })
            .CenteredAt(Anchors.Center);
        var banner = Layer(name, Placed(pill, -112, camp)).With(new OpacityGroup { BlocksPointer = false });
        // The animations sit on the pill and not on the layer, so they scale the pill about its
        // own centre, while the layer's group takes care of opacity.
        var (show, hide) = (pill.Add(new ScaleUp(Motions.Pop)), pill.Add(new ScaleDown(Motions.Vanish)));
        // The callback runs last, since it needs the group, both animations and the label to
        // exist.
        return banner.With(counter(banner.Require<OpacityGroup>(), show, hide, label));
    }

    public static Node Storm(MainScreen? camp = null)
    {
        // Frost at the top edge that thins out to nothing downwards; the next plate is its mirror
        // for the bottom edge, so the middle of the screen stays clearest.
        var fade = new Plate(Frost) { Bottom = Frost.WithAlpha(0) };
        var rise = new Plate(Frost.WithAlpha(0)) { Bottom = Frost };
        var caption = Caption("raid_storm", 36).Localized().Out(out Label label);
        // The title has a group of its own besides the storm's, so the caption's opacity can be
        // changed apart from the frost's.
        var title = Row(10, Icon(HudIcons.Snowflake, 46), caption, Icon(HudIcons.Snowflake, 46))
            .CenteredAt(Anchors.Center)
            .With(new OpacityGroup { BlocksPointer = false });
        // A faint shade covers the whole screen, with frost 260 deep at the top and 200 at the
        // bottom. The title's swing and swell are passed to Placed, so that its placement can
        // allow for the room they take.
        var storm = Layer(
                "Storm",
                Panel(new Plate(Palette.SnowShadow.WithAlpha(0.16f))).Inset(),
                Panel(fade).At(Anchors.TopEdge).Sized(0, 260),
                Panel(rise).At(Anchors.BottomEdge).Sized(0, 200),
                Placed(title, -62, camp, (StormUI.SwayDegrees, StormUI.Swell))
            )
            .With(new OpacityGroup { BlocksPointer = false });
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

    /// <summary>
    /// Holds a banner centred this far under the screen's top; lower, aside or smaller where it would cover the
    /// counters and buttons of the camp's screen.
    /// </summary>
    private static Node Placed(Node banner, float centre, MainScreen? camp, (float, float)? sway = null)
    {
        // A holder without size, its centre at the given offset from the top edge; offsets are
        // negative downwards, so -112 lies 112 below it. Without a camp both lists are empty and
        // there is nothing to keep clear of. Without a sway the pair is (0, 1), which means no
        // turn and natural size.
        var place = Group(0, 0, banner).CenteredAt(Anchors.Top, 0, centre);
        return place.With(
            new BannerPlacement(banner.Box)
            {
                KeepBelow = camp is null ? [] : CampScreen.Counters(camp),
                KeepBeside = camp is null ? [] : CampScreen.SideButtons(camp),
                Sway = sway ?? (0, 1),
            }
        );
    }
}
