/*
 * Builds the popup in which the golem's parts appear over their dim outlines, with a segmented bar
 * and a counter below. Making the tiles also fills the parts list, and the bar is sized from that
 * list, so the tiles must come first. GolemUnlockWindow receives the list, the bar and the
 * counter, and handles the button.
 */
using Thawstead.Content.Models.Golem;
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Golem;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The popup that shows the golem coming together, part by part.</summary>
public static class GolemScreen
{
    private const float Tile = 104;
    private const float SegmentWidth = 112;

    public static GolemUnlockWindow Create()
    {
        List<Image> parts = [];
        // Starts at index 1, so entry 0 gets no tile: five models would give four tiles, and
        // parts[0] would be model 1. An empty model list would make Range throw on its negative
        // count.
        var tiles = Row(
            8,
            [
                .. Enumerable
                    .Range(1, GolemModels.Parts.Count - 1)
                    .Select(index =>
                        PartTile(Models.Icons.Icon.Of(Models.Icons.Icon.Fitted(GolemModels.Parts[index])), parts)
                    ),
            ]
        );
        List<PositionOffsetBar> segments = [];
        var bar = Row(6, [.. Enumerable.Range(0, parts.Count).Select(_ => Segment(segments))]);
        var counter = Heading("", 25).Sized(460, 40);
        var button = TextButton(Plates.Green, "golem_button", 280, 78).Named("Build");
        var window = new GolemUnlockWindow
        {
            IsPopup = true,
            AdsBar = bar.Add(new SegmentedBar()),
            AdsSeenCounter = counter.Require<Label>(),
            Parts = parts,
        };
        button.OnClick(window.OnClick);
        var body = Column(18, Text("golem_text", 20).Localized().Sized(470, 56), tiles, bar, counter, button);
        return window.Framed("golem_title", 560, [body.CenteredAt(Anchors.Center, 0, 4)], Plates.Amber);
    }

    /// <summary>A dim outline of the part, over which the part itself appears.</summary>
    private static Node PartTile(Picture picture, List<Image> parts)
    {
        // Same picture, size and centre as the outline, so the part covers it exactly once made
        // active.
        var shown = Icon(picture, Tile - 8).Named("Part").Out(out Image part);
        shown.Active = false;
        // Tiles are built from left to right, so the list keeps their order.
        parts.Add(part);
        return Panel(
            Plates.Well,
            Tile,
            Tile,
            Icon(picture, Tile - 8).Tinted(Color.Hex(0x5B4531, 0.28f)).CenteredAt(Anchors.Center),
            shown.CenteredAt(Anchors.Center)
        );
    }

    /// <summary>
    /// The component sits on the fill's node, inside the track that is returned for the row.
    /// </summary>
    private static Node Segment(List<PositionOffsetBar> segments)
    {
        var bar = Bar(SegmentWidth, 26, out var fill, Plates.Green);
        segments.Add(fill.Node.Add(new PositionOffsetBar { FillArea = fill }));
        return bar;
    }
}
