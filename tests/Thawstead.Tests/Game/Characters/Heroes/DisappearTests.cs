/*
 * Checks the two point-in-shape tests used for a leaving hero: one on a flat polygon, one on four
 * ground corners given in space. Both are static and need no game world.
 */
using Thawstead.Game.Characters.Heroes.States;

namespace Thawstead.Tests.Game.Characters.Heroes;

/// <summary>Whether a leaving hero is still on the visible ground: edges count on one side only.</summary>
public sealed class DisappearTests
{
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// The unit square keeps its left and bottom edges and gives up the right and top ones: x = 0
    /// is inside, x = 1 is not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, false)]
    [InlineData(0, 0.5f, true)]
    [InlineData(1, 0.5f, false)]
    [InlineData(0.5f, 0, true)]
    [InlineData(0.5f, 1, false)]
    [InlineData(-0.1f, 0.5f, false)]
    public void APointIsInsideTheSquareByTheEvenOddRule(float x, float y, bool inside) =>
        Assert.Equal(inside, Disappear.IsPointInPolygon(Square, new Vector2(x, y)));

    [Fact]
    public void AnEmptyPolygonHoldsNothing() => Assert.False(Disappear.IsPointInPolygon([], Vector2.Zero));

    [Fact]
    public void TheGroundCornersAreSeenFromAbove()
    {
        // Height is ignored: a point 7 above the 4 by 4 ground is inside, while z = 5 lies past
        // its far edge.
        Vector3[] corners = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4)];
        Assert.True(Disappear.IsPointInTrapezoid(corners, new Vector3(2, 7, 2)));
        Assert.False(Disappear.IsPointInTrapezoid(corners, new Vector3(2, 0, 5)));
    }
}
