/*
 * Builds each mark from sprites added to the batch it was given. Spheres become discs or three
 * circles, circles become closed outlines of short lines, and each line is one stretched square.
 */
namespace Thawstead.Engine.Graphics;

/// <summary>The pen of a <see cref="GizmoView"/>: it draws in sprites, on top of everything.</summary>
public sealed class Gizmos(SpriteBatch batch)
{
    private const float LineWidth = 0.08f;
    private const int CircleSegments = 20;

    /// <summary>
    /// The sprite sits at the midpoint and its Stretch carries the whole vector from end to end.
    /// </summary>
    public void Line(Vector3 from, Vector3 to, Color color) =>
        batch.Add(new Sprite((from + to) / 2, LineWidth, color) { Shape = SpriteShape.Square, Stretch = to - from });

    public void Sphere(Vector3 center, float radius, Color color) =>
        batch.Add(new Sprite(center, radius * 2, color) { Shape = SpriteShape.Disc });

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        // Three circles in planes at right angles: upright facing z, upright facing x, and level.
        Circle(center, Vector3.UnitX * radius, Vector3.UnitY * radius, color);
        Circle(center, Vector3.UnitY * radius, Vector3.UnitZ * radius, color);
        Circle(center, radius, color);
    }

    /// <summary>A level circle.</summary>
    public void Circle(Vector3 center, float radius, Color color) =>
        Circle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, color);

    /// <summary>Joins the corners, and the last to the first.</summary>
    public void Outline(ReadOnlySpan<Vector3> corners, Color color)
    {
        // The remainder leads the last corner back to index 0. An empty span draws nothing.
        for (var index = 0; index < corners.Length; index++)
            Line(corners[index], corners[(index + 1) % corners.Length], color);
    }

    /// <summary>
    /// The two vectors span the circle's plane, and must be perpendicular and equally long for it
    /// to be round.
    /// </summary>
    private void Circle(Vector3 center, Vector3 across, Vector3 along, Color color)
    {
        // Twenty corners stand 18 degrees apart. The buffer lives on the stack, which is enough
        // because Outline reads it before this method returns.
        Span<Vector3> corners = stackalloc Vector3[CircleSegments];
        for (var index = 0; index < corners.Length; index++)
        {
            var (sine, cosine) = MathF.SinCos(index * MathF.Tau / CircleSegments);
            corners[index] = center + across * cosine + along * sine;
        }
        Outline(corners, color);
    }
}
