/*
 * Runs ConvexHull.Of on a cube hidden among other points, where the result is known, and on points
 * that enclose no volume, where it must return null. Fixed seeds keep the points the same on every
 * run.
 */
using Thawstead.Desktop.Rendering;

namespace Thawstead.Tests.Desktop;

/// <summary>A hull must wrap every point and close, or admit that it cannot.</summary>
public sealed class ConvexHullTests
{
    [Fact]
    public void WrapsACubeInItsTwelveFacesWithTheRestInside()
    {
        var random = new Random(7);
        // The three bits of the number choose the signs: 5 is 101 in binary and gives (1, -1, 1).
        Vector3[] corners =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One),
        ];
        // Points inside, and on the faces, where rounding tempts a hull to add a face too many.
        Vector3[] rest =
        [
            .. Enumerable
                .Range(0, 40)
                .Select(_ =>
                    new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 1.8f
                    - new Vector3(0.9f)
                ),
            .. Enumerable
                .Range(0, 12)
                .Select(_ => new Vector3(1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1)),
        ];
        // The corners sit in the middle, at indices 20 to 27, so the hull cannot succeed merely by
        // starting from them.
        Vector3[] points = [.. rest.Take(20), .. corners, .. rest.Skip(20)];

        var faces = ConvexHull.Of(points, 1e-4f);

        Assert.NotNull(faces);
        Assert.Equal(12, faces.Length / 3);
        // Both sides are sorted because the order in which faces name the corners is free.
        Assert.Equal(
            corners.Order(new ByCoordinates()),
            faces.Distinct().Select(index => points[index]).Order(new ByCoordinates())
        );
        for (var face = 0; face < faces.Length; face += 3)
        {
            var (a, b, c) = (points[faces[face]], points[faces[face + 1]], points[faces[face + 2]]);
            var outwards = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // The cube lies around the origin, so an outward normal agrees with the face's own
            // centre.
            Assert.True(Vector3.Dot(outwards, (a + b + c) / 3) > 0);
            Assert.All(points, point => Assert.True(Vector3.Dot(outwards, point - a) < 1e-3f));
        }
    }

    /// <summary>
    /// Three points make only a triangle, and height 0 presses all thirty into one plane.
    /// </summary>
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(30, 0f)]
    public void RefusesPointsThatCloseNoShape(int count, float height)
    {
        var random = new Random(3);
        var points = Enumerable
            .Range(0, count)
            .Select(_ => new Vector3(random.NextSingle(), height * random.NextSingle(), random.NextSingle()))
            .ToArray();

        Assert.Null(ConvexHull.Of(points, 1e-4f));
    }

    /// <summary>
    /// Vector3 has no order of its own, so this sorts by X, then Y, then Z.
    /// </summary>
    private sealed class ByCoordinates : IComparer<Vector3>
    {
        public int Compare(Vector3 one, Vector3 other) => (one.X, one.Y, one.Z).CompareTo((other.X, other.Y, other.Z));
    }
}
