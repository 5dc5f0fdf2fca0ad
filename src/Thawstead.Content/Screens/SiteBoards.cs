/*
 * Builds two hidden boards that are pinned to a place in the world, one with resource counters and
 * one with a progress bar. Both go through Board, which makes the card, icon, tail and attacher;
 * Gathering and Building add their own content and the component that receives the parts.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Pinning;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The two boards that float over a construction.</summary>
public static class SiteBoards
{
    /// <param name="keepClearOf">The panels of the main screen that the boards slide aside for.</param>
    public static Node Gathering(IReadOnlyList<Box> keepClearOf)
    {
        // Starts empty; the table gets this column as the parent for its counters, and the card
        // hugs whatever is put there.
        var counters = Column(2);
        var board = Board("Gathering board", counters, keepClearOf, out var icon, out var pin);
        return board.With(
            new GatheringTable
            {
                ToWorldAttacher = pin,
                CounterParent = counters,
                Icon = icon,
            }
        );
    }

    /// <inheritdoc cref="Gathering"/>
    public static Node Building(IReadOnlyList<Box> keepClearOf)
    {
        var progress = Progress(out var fill, out var time);
        var board = Board("Building board", progress, keepClearOf, out var icon, out var pin);
        return board.With(
            new BuildingTable
            {
                ToWorldAttacher = pin,
                Time = time,
                Icon = icon,
                Bar = fill,
            }
        );
    }

    /// <summary>The bar of a construction's work, with the time that is left written across it.</summary>
    public static Node Progress(out Box fill, out Label time) =>
        Group(150, 34, Bar(150, 32, out fill, Plates.Amber), Caption("", 19).Inset().Out(out time));

    private static Node Board(
        string name,
        Node content,
        IReadOnlyList<Box> keepClearOf,
        out Image icon,
        out ToWorldAttacher pin
    )
    {
        // Shared by the drawn tail and the placement, so that both work with the same width.
        const float tailWidth = 26;
        // The icon has no picture yet; its image is handed out so that the table can set one.
        var card = Stack(new() { Spacing = 8, Padding = new(12, 12) }, Icon(null, 60).Out(out icon), content)
            .On(Plates.Board);
        var tail = Sign(Symbols.Tail, tailWidth).Tinted(Plates.Board.LipColor).At(Anchors.Bottom);
        // The group has no size and marks the pinned point. The tail reaches 26 up and the card
        // starts at 18, so they overlap by 8.
        return Group(0, 0, tail, card.At(Anchors.Bottom, 0, 18))
            .Named(name)
            .Hidden()
            .With(pin = new ToWorldAttacher(), new BoardPlacement(card.Box, tailWidth) { KeepClearOf = keepClearOf });
    }
}
