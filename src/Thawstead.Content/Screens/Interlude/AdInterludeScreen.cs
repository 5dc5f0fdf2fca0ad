using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Services.Ads;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens.Interlude;

/// <summary>The desktop's ad: five seconds by a little scene of the camp, with a tip, over everything but the loading screen.</summary>
public static class AdInterludeScreen
{
    public const int CanvasOrder = 900;

    public static readonly IReadOnlyList<AdTip> Tips =
    [
        new("ad_tip_fire", Dioramas.Fire),
        new("ad_tip_storage", Dioramas.Storage),
        new("ad_tip_mining", Dioramas.Mining),
        new("ad_tip_beacon", Dioramas.Beacon),
        new("ad_tip_orchard", Dioramas.Orchard),
    ];

    public static Node Create(BuiltInAdSource source)
    {
        var ring = Group(92, 92)
            .With(new Image(new Plate(Color.White, Plate.Round)) { FillsRadially = true, Color = Palette.FireCore })
            .CenteredAt(Anchors.Center)
            .Out(out Image fill);
        var countdown = Panel(
            Plates.Smoke,
            104,
            104,
            ring,
            Panel(new Plate(Color.Hex(0x1C2540), Plate.Round), 74, 74).CenteredAt(Anchors.Center),
            Caption("5", 38).CenteredAt(Anchors.Center).Out(out Label number)
        );
        var earned = Panel(
                Plates.Green with
                {
                    Radius = Plate.Round,
                },
                300,
                72,
                Row(10, Sign(Symbols.Check, 38), Caption("ad_interlude_earned", 28).Localized())
            )
            .Hidden();
        var warning = Caption("ad_interlude_warning", 20).Localized().Tinted(Palette.Cream);
        var close = RoundButton(Plates.Grey, Symbols.Cross, 64).Named("Close ad");

        var card = Panel(
            Plates.Card,
            520,
            700,
            Panel(Plates.Glow, 460, 460).Tinted(Color.Hex(0xFFE7B0)).CenteredAt(Anchors.Top, 0, -250),
            Icon(null, 440).CenteredAt(Anchors.Top, 0, -250).Out(out Image diorama),
            Panel(
                    Plates.Amber with
                    {
                        Radius = 24,
                    },
                    300,
                    60,
                    Caption("ad_interlude_title", 26).Localized().Inset(12, 2, 12, 8)
                )
                .CenteredAt(Anchors.Top, 0, -2),
            Heading("", 27).Inset(34, 470, 34, 40).Out(out Label tip)
        );
        var screen = Layer(
                "Ad interlude",
                Panel(new Plate(Color.Hex(0x101A3C, 0.94f)) { Bottom = Color.Hex(0x3A5A9A, 0.94f) }).Inset(-2),
                card.CenteredAt(Anchors.Center, 0, 10),
                countdown.CenteredAt(Anchors.TopLeft, 76, -76),
                earned.CenteredAt(Anchors.Bottom, 0, 70),
                warning.CenteredAt(Anchors.Bottom, 0, 46),
                close.CenteredAt(Anchors.TopRight, -76, -76)
            )
            .Solid()
            .With(new Canvas { Order = CanvasOrder });
        var opacity = screen.Add(new OpacityGroup());
        return screen.With(
            new AdInterlude
            {
                Source = source,
                Tips = Tips,
                Screen = opacity,
                Tip = tip,
                Diorama = diorama,
                Countdown = number,
                Ring = fill,
                Earned = earned,
                Warning = warning,
                Close = close.Require<Button>(),
            }
        );
    }
}
