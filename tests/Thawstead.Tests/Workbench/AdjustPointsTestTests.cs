/*
 * Covers how AdjustPointsTest spaces points out. The first test feeds fixed crowds to the static
 * Spread and compares positions; the second builds a small node tree and checks which nodes Moves
 * collects, in which order, and that their targets are those Spread gives.
 */
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

public sealed class AdjustPointsTestTests
{
    /// <summary>
    /// Each row holds a description, the starting points and the expected places, index for index.
    /// The expected step is 2.5. In the third row the last point goes to x = 2.5 first; the point
    /// at x = 3 is then only 0.5 from it and is pushed on to x = 5.
    /// </summary>
    public static TheoryData<string, Vector3[], Vector3[]> Crowds =>
        new()
        {
            { "one too near is pushed out to a step", [new(0, 0, 0), new(0, 0, 1)], [new(0, 0, 0), new(0, 0, 2.5f)] },
            { "one too far is drawn in to a step", [new(0, 0, 0), new(0, 0, 10)], [new(0, 0, 0), new(0, 0, 2.5f)] },
            {
                "the last is placed first, and the others make room for it",
                [new(0, 0, 0), new(3, 0, 0), new(4, 0, 0)],
                [new(0, 0, 0), new(5, 0, 0), new(2.5f, 0, 0)]
            },
            {
                // The third goes to (0, 0, 2.5); the second is pushed out of the first's reach along its diagonal,
                // to (1.768, 0, 1.768), which is still within the third's reach, and so from there to a step from it.
                "pushed by each placed point in turn",
                [new(0, 0, 0), new(1, 0, 1), new(0, 0, 1)],
                [new(0, 0, 0), new(2.30958f, 0, 1.54335f), new(0, 0, 2.5f)]
            },
            { "two on one spot part eastward", [new(1, 0, 1), new(1, 0, 1)], [new(1, 0, 1), new(3.5f, 0, 1)] },
            { "a lone point stays", [new(4, 1, 4)], [new(4, 1, 4)] },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void PointsSpreadToAStepFromTheirNearestNeighbour(string what, Vector3[] points, Vector3[] expected)
    {
        // Results keep the order of the input even though the points are not placed in that order.
        var placed = AdjustPointsTest.Spread(points, AdjustPointsTest.MinDistance);
        Assert.Equal(expected.Length, placed.Length);
        for (var index = 0; index < expected.Length; index++)
            Assert.True(
                Vector3.Distance(expected[index], placed[index]) < 1e-3f,
                $"{what}: point {index} at {placed[index]}"
            );
    }

    [Fact]
    public void ItSpreadsItsNodeAndEveryActiveNodeBelowIt_DepthFirst()
    {
        // The expected positions are in world space: the node at local z = -9 under a parent at z
        // = 1 counts as -8. It comes before Far because a child is visited before its parent's
        // next sibling, and the inactive node is left out.
        using var test = new TestWorld();
        var root = test.Spawn(new AdjustPointsTest(), new Vector3(0, 0, 0));
        var near = root.Node.AddChild("Near", new Vector3(0, 0, 1));
        near.AddChild("Below near", new Vector3(0, 0, -9));
        root.Node.AddChild("Hidden", new Vector3(5, 0, 5)).Active = false;
        root.Node.AddChild("Far", new Vector3(9, 0, 0));

        var moves = root.Moves();

        Assert.Equal([new(0, 0, 0), new(0, 0, 1), new(0, 0, -8), new(9, 0, 0)], moves.Select(move => move.From));
        Assert.Equal(
            AdjustPointsTest.Spread([.. moves.Select(move => move.From)], AdjustPointsTest.MinDistance),
            moves.Select(move => move.To)
        );
    }
}
