namespace Thawstead.Desktop.Ui;

/// <summary>A small convex polygon that can be cut down, so that masks and fills cost the shader nothing.</summary>
internal sealed class Polygon
{
    private Vector2[] corners = new Vector2[16];
    private Vector2[] spare = new Vector2[16];
    private int count;

    public ReadOnlySpan<Vector2> Corners => corners.AsSpan(0, count);

    public void Set(Rect area)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (
            area.Min,
            new(area.Max.X, area.Min.Y),
            area.Max,
            new(area.Min.X, area.Max.Y)
        );
        count = 4;
    }

    /// <summary>Keeps the part where Dot(normal, point) is at least the limit.</summary>
    public void Cut(Vector2 normal, float limit)
    {
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var (from, to) = (corners[index], corners[(index + 1) % count]);
            var (before, after) = (Vector2.Dot(normal, from) - limit, Vector2.Dot(normal, to) - limit);
            if (before >= 0)
                spare[kept++] = from;
            if (before >= 0 != after >= 0)
                spare[kept++] = Vector2.Lerp(from, to, before / (before - after));
        }
        (corners, spare, count) = (spare, corners, kept);
    }

    /// <summary>Keeps the part that the transform puts inside the clip.</summary>
    public void Cut(Rect clip, in Matrix3x2 transform)
    {
        var (across, up) = (new Vector2(transform.M11, transform.M21), new Vector2(transform.M12, transform.M22));
        Cut(across, clip.Min.X - transform.M31);
        Cut(-across, transform.M31 - clip.Max.X);
        Cut(up, clip.Min.Y - transform.M32);
        Cut(-up, transform.M32 - clip.Max.Y);
    }
}
