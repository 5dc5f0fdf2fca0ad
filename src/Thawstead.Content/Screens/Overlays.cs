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

/// <summary>The banners that count down to a raid or an expedition, the frost of a raid and the card of an expedition.</summary>
public static class Overlays
{
    private static readonly Color Frost = Palette.Ice.WithAlpha(0.55f);

    public static Node RaidCountdown() =>
        Banner(
            "Raid countdown",
            "raid_countdown",
            HudIcons.Skull,
            Palette.Ice,
            (group, show, hide, label) =>
                new RaidCountdownUI
                {
                    CanvasGroup = group,
                    ShowAnim = show,
                    HideAnim = hide,
                    Label = label,
                }
        );

    public static Node ExpeditionCountdown() =>
        Banner(
            "Expedition countdown",
            "expedition_countdown",
            HudIcons.Flame,
            Palette.FireCore,
            (group, show, hide, label) =>
                new ExpeditionCountdownUI
                {
                    CanvasGroup = group,
                    ShowAnim = show,
                    HideAnim = hide,
                    Label = label,
                }
        );

    public static Node Expedition()
    {
        var title = Row(
                12,
                Icon(HudIcons.Flame, 58),
                Caption("expedition_title", 44).Localized(),
                Icon(HudIcons.Flame, 58)
            )
            .CenteredAt(Anchors.Top, 0, -70);
        var card = Layer("Expedition", title).With(new OpacityGroup { BlocksPointer = false });
        return card.With(new ExpeditionUI { Parent = title, CanvasGroup = card.Require<OpacityGroup>() });
    }

    /// <summary>A dark pill at the top with an icon at each end, its label holding the key of a text with "{0}".</summary>
    private static Node Banner(
        string name,
        string key,
        Picture icon,
        Color rim,
        Func<OpacityGroup, AnimatableObject, AnimatableObject, Label, Component> counter
    )
    {
        var pill = Stack(
                new() { Spacing = 10, Padding = new(14, 8) },
                Icon(icon, 46),
                Caption(key, 26).Out(out Label label),
                Icon(icon, 46)
            )
            .On(Plates.Smoke with { Border = 2.5f, BorderColor = rim.WithAlpha(0.8f) })
            .CenteredAt(Anchors.Top, 0, -112);
        var banner = Layer(name, pill).With(new OpacityGroup { BlocksPointer = false });
        var (show, hide) = (pill.Add(new ScaleUp(Motions.Pop)), pill.Add(new ScaleDown(Motions.Vanish)));
        return banner.With(counter(banner.Require<OpacityGroup>(), show, hide, label));
    }

    public static Node Storm()
    {
        var fade = new Plate(Frost) { Bottom = Frost.WithAlpha(0) };
        var rise = new Plate(Frost.WithAlpha(0)) { Bottom = Frost };
        var caption = Caption("raid_storm", 36).Localized().Out(out Label label);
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
