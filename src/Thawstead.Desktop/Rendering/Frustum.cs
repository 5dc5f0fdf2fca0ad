namespace Thawstead.Desktop.Rendering;

/// <summary>The four sides of a view, for leaving out what lies beyond them.</summary>
internal readonly struct Frustum
{
    // One plane to a column, so that a point is tested against all four at once.
    private readonly Matrix4x4 planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        planes = Matrix4x4.Transpose(
            Matrix4x4.Create(
                Unit(columns.W + columns.X),
                Unit(columns.W - columns.X),
                Unit(columns.W + columns.Y),
                Unit(columns.W - columns.Y)
            )
        );
    }

    public bool Touches(Vector3 center, float radius) =>
        Vector4.GreaterThanAll(Vector4.Transform(center, planes), new Vector4(-radius));

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
