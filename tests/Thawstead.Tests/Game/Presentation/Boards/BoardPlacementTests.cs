/*
 * Lays out a panel and a board with a card and a tail, lets the layout run, and compares the
 * resulting screen rectangles. The sign of the card's shift from the tail must match the way each
 * case expects.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Boards;

/// <summary>A board over the world that slides aside for the panels at the screen's edges.</summary>
public sealed class BoardPlacementTests
{
    /// <summary>
    /// Measured from the centre, the card reaches 150 to each side. A 200-wide panel at 400 starts
    /// at 300 and is clear of it; at 220 it starts at 120, an overlap of 30, so the card goes left.
    /// </summary>
    [Theory]
    [InlineData(400, 0)]
    [InlineData(-220, 1)]
    [InlineData(220, -1)]
    [InlineData(-40, 1)]
    public void TheCardSlidesOffAPanelThatItWouldCoverAndKeepsItsTailUnderIt(float panelX, int way)
    {
        using var test = new TestWorld();
        test.World.ScreenSize = new(1600, 900);
        var panel = Elements.Group(200, 120).At(Anchors.Center, panelX, 0);
        var card = Elements.Group(300, 140).At(Anchors.Bottom, 0, 18);
        var tail = Elements.Group(26, 26).At(Anchors.Bottom);
        var board = Elements.Group(0, 0, tail, card).At(Anchors.Center, 0, -60);
        board.Add(new BoardPlacement(card.Box, 26) { KeepClearOf = [panel.Box] });
        test.World.Spawn(Elements.Layer("Canvas", panel, board).With(new Canvas()));
        test.Run(0.2f);

        var (placed, under) = (card.Box.ScreenRect, tail.Box.ScreenRect);
        Assert.Equal(way, Math.Sign(MathF.Round(placed.Center.X - under.Center.X)));
        Assert.True(placed.Min.X < under.Min.X && under.Max.X < placed.Max.X);
        // At -40, clearing the panel would take the card's left edge to 60, past the tail at the
        // centre, so that case may still overlap.
        if (way != 0 && Math.Abs(panelX) > 100)
            Assert.True(placed.Intersection(panel.Box.ScreenRect).IsEmpty);
    }
}
