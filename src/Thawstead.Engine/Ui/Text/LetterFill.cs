namespace Thawstead.Engine.Ui.Text;

/// <summary>Cuts filled outlines into trapezoids, so that letters with holes can be drawn as plain triangles.</summary>
/// <remarks>
/// The plane is sliced at every corner's height. Within a slice no edge ends, so the edges that cross it can be
/// ordered once, and the non-zero winding rule picks the spans between them.
/// </remarks>
internal static class LetterFill
{
    /// <summary>Each trapezoid as its bottom and top heights and the left and right x at each.</summary>
    public static IEnumerable<(
        float Bottom,
        float Top,
        float BottomLeft,
        float BottomRight,
        float TopLeft,
        float TopRight
    )> Cut(Vector2[][] contours)
    {
        List<(Vector2 Low, Vector2 High, int Winding)> edges = [];
        foreach (var contour in contours)
        {
            var from = contour[^1];
            foreach (var to in contour)
            {
                if (from.Y != to.Y)
                    edges.Add(from.Y < to.Y ? (from, to, 1) : (to, from, -1));
                from = to;
            }
        }

        var heights = edges.SelectMany(edge => (float[])[edge.Low.Y, edge.High.Y]).Distinct().Order().ToArray();
        List<(float Middle, float Bottom, float Top, int Winding)> crossing = [];
        for (var slice = 0; slice + 1 < heights.Length; slice++)
        {
            var (bottom, top) = (heights[slice], heights[slice + 1]);
            var middle = (bottom + top) / 2;
            crossing.Clear();
            foreach (var (low, high, winding) in edges)
            {
                if (low.Y <= bottom && high.Y >= top)
                    crossing.Add((XAt(middle), XAt(bottom), XAt(top), winding));

                float XAt(float y) => low.X + (high.X - low.X) * (y - low.Y) / (high.Y - low.Y);
            }
            crossing.Sort((left, right) => left.Middle.CompareTo(right.Middle));

            var (inside, start) = (0, 0);
            for (var index = 0; index < crossing.Count; index++)
            {
                var wasInside = inside != 0;
                inside += crossing[index].Winding;
                if (!wasInside && inside != 0)
                    start = index;
                else if (wasInside && inside == 0)
                    yield return (
                        bottom,
                        top,
                        crossing[start].Bottom,
                        crossing[index].Bottom,
                        crossing[start].Top,
                        crossing[index].Top
                    );
            }
        }
    }
}
