/*
 * Lays out the full-screen interlude shown in place of an ad: a card with a picture and a tip, a
 * countdown with a bar, and a close button inside a ring. Create only builds the pieces in their
 * starting state and passes them, with the ad source and the tips, to one AdInterlude component,
 * which has the handles to run them. Static captions are localized here, while the tip and the
 * countdown start blank.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Boot;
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

/// <summary>The desktop's ad: five seconds by a little scene of the camp, with a tip, in the loading screen's night.</summary>
public static class AdInterludeScreen
{
    /// <summary>Over the camp and its windows; under the loading screen.</summary>
    public const int CanvasOrder = 900;

    private const float CardWidth = 520;
    /// <summary>
    /// With the 44 icon and a gap of 10 the progress row is 434 wide, which fits the 520 card.
    /// </summary>
    private const float BarWidth = 380;

    /// <summary>
    /// Pairs a text key with the scene it describes, so the tip and the picture change together.
    /// </summary>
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
        var bar = Bar(BarWidth, 26, out var fill, Plates.Amber);
        var progress = Column(
            8,
            Heading("", 22).Tinted(Plates.Faded).Out(out Label countdown),
            Row(10, Icon(HudIcons.Video, 44), bar)
        );
        // Placed at the same point as the progress column, so it starts hidden and the two are
        // meant to take turns.
        var earned = Panel(
                Plates.Green with
                {
                    Radius = Plate.Round,
                },
                320,
                70,
                Row(10, Sign(Symbols.Check, 36), Caption("ad_interlude_earned", 28).Localized()).Inset(0, 0, 0, 6)
            )
            .Hidden();

        // Later children lie over earlier ones: glow, then scene, then text. The tip's insets
        // leave it the band from 440 to 522 of the 640 height, above the progress. The title plate
        // is centred near the top edge, so about half of it rises above the card.
        var card = Panel(
            Plates.Card,
            CardWidth,
            640,
            Panel(Plates.Glow, 440, 440).Tinted(Color.Hex(0xFFE2A0)).CenteredAt(Anchors.Top, 0, -240),
            Icon(null, 430).CenteredAt(Anchors.Top, 0, -236).Out(out Image diorama),
            Heading("", 27).Inset(36, 440, 36, 118).Out(out Label tip),
            progress.CenteredAt(Anchors.Bottom, 0, 62),
            earned.CenteredAt(Anchors.Bottom, 0, 62),
            Panel(
                    Plates.Amber with
                    {
                        Radius = 24,
                    },
                    300,
                    60,
                    Caption("ad_interlude_title", 27).Localized().Inset(12, 2, 12, 8)
                )
                .CenteredAt(Anchors.Top, 0, -2)
        );

        // The ring is a full white disc filled radially; the close button covers its middle. 86
        // against 64 leaves a rim of 11 showing, and the 96 backing adds 5 more around it.
        var ring = Group(86, 86)
            .With(new Image(new Plate(Color.White, Plate.Round)) { FillsRadially = true, Color = Palette.FireCore })
            .Out(out Image ringFill);
        var close = RoundButton(Plates.Grey, Symbols.Cross, 64).Named("Close ad");
        // The close button comes last, to lie over both discs.
        var corner = Group(
            96,
            96,
            Panel(Plates.Smoke, 96, 96).CenteredAt(Anchors.Center),
            ring.CenteredAt(Anchors.Center),
            close.CenteredAt(Anchors.Center)
        );
        var warning = Caption("ad_interlude_warning", 22).Localized().Tinted(Palette.Cream);

        // The night backdrop reaches 2 past each edge, so no line of the camp shows at the border.
        var screen = Layer(
                "Ad interlude",
                WinterNight.Create().Inset(-2),
                card.CenteredAt(Anchors.Center, 0, 14),
                warning.CenteredAt(Anchors.Bottom, 0, 34),
                corner.CenteredAt(Anchors.TopRight, -70, -70)
            )
            .Solid()
            .With(new Canvas { Order = CanvasOrder });
        // Added on its own because the component needs the group itself, to fade the backdrop,
        // card and corner as one.
        var opacity = screen.Add(new OpacityGroup());
        // The countdown gets its key rather than a localized label, since its text has to be made
        // again as the time changes.
        return screen.With(
            new AdInterlude
            {
                Source = source,
                Tips = Tips,
                Screen = opacity,
                Tip = tip,
                Diorama = diorama,
                Progress = progress,
                Countdown = countdown,
                CountdownKey = "ad_interlude_reward_in",
                Fill = fill,
                Ring = ringFill,
                Earned = earned,
                Warning = warning,
                Close = close.Require<Button>(),
            }
        );
    }
}
