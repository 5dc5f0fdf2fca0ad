using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Valley;

/// <summary>Spreads scenery evenly but never in rows, and the same way in every game.</summary>
internal static class Sowing
{
    private static readonly Noise Patches = new(11, 24);

    /// <summary>About one point to each square of the spacing, between two distances from the fire.</summary>
    public static IEnumerable<Vector3> Points(RandomSource random, float spacing, float inner, float outer)
    {
        var count = (int)(outer / spacing) + 1;
        for (var row = -count; row <= count; row++)
        for (var column = -count; column <= count; column++)
        {
            var point =
                new Vector3(column + row % 2 * 0.5f + random.Spread(0.36f), 0, row + random.Spread(0.36f)) * spacing;
            if (point.Length() >= inner && point.Length() <= outer)
                yield return point;
        }
    }

    /// <summary>From about -1 to 1, in patches some ten units across; each kind has patches of its own.</summary>
    public static float Richness(Vector3 point, int kind) =>
        Patches.At(new Vector2(point.X + kind * 37, point.Z + kind * 61) / 260);

    /// <summary>A copy with a turn, a size and a shade of its own.</summary>
    public static Placement Vary(RandomSource random, Vector3 point, float smallest, float largest)
    {
        var size = random.Range(smallest, largest);
        var shade = 1 - random.Value() * 0.06f;
        return new Placement(
            point,
            random.Range(0, 360),
            new Vector3(1, random.Range(0.9f, 1.15f), 1) * size,
            new Color(shade, shade, 1)
        );
    }
}
