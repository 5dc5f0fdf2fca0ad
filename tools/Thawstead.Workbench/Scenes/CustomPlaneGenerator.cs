using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// Builds a flat grid of quads for its node, and while the world stands still traces in red where a camera's view
/// meets the ground.
/// </summary>
public sealed class CustomPlaneGenerator : GizmoView, IUpdatable
{
    private static readonly Vector2[] ViewportCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public int WidthSegments { get; init; } = 1;

    public int LengthSegments { get; init; } = 1;

    public float Width { get; init; } = 1;

    public float Length { get; init; } = 1;

    /// <summary>Colours the grid by its texture coordinates, both from 0 to 1 across it.</summary>
    public Func<Vector2, Color> Paint { get; init; } = _ => Color.White;

    public Finish Finish { get; init; }

    public Camera? Cam { get; init; }

    /// <summary>The layer that the corner rays stop at; none for every layer.</summary>
    public string? LayerMask { get; init; }

    public float MaxRaycastDistance { get; init; } = 100;

    public Vector3[] WorldSpaceCorners { get; } = new Vector3[4];

    /// <summary>The world moves, as in play; while it is paused the corners follow the camera.</summary>
    private bool IsPlaying => Clock.Scale > 0;

    public void Grn() => GeneratePlane();

    public void GeneratePlane()
    {
        var vertices = new List<Vertex>(WidthSegments * LengthSegments * 6);
        foreach (var (row, column) in Cells())
        {
            Triangle((row, column), (row + 1, column), (row, column + 1));
            Triangle((row, column + 1), (row + 1, column), (row + 1, column + 1));
        }
        var mesh = new Mesh([.. vertices]) { Name = "Custom Plane" };
        if (Node.Get<MeshView>() is { } view)
            view.Mesh = mesh;
        else
            Node.Add(new MeshView(mesh));

        void Triangle(params ReadOnlySpan<(int Row, int Column)> corners)
        {
            Span<Vector3> points = stackalloc Vector3[3];
            for (var index = 0; index < 3; index++)
                points[index] = PointAt(corners[index].Row, corners[index].Column);
            var normal = Vector3.Cross(points[1] - points[0], points[2] - points[0]).Normalized();
            for (var index = 0; index < 3; index++)
                vertices.Add(new(points[index], normal, Paint(CoordinatesAt(corners[index])), Finish));
        }
    }

    public void Update()
    {
        if (IsPlaying || Cam is null)
            return;
        for (var index = 0; index < ViewportCorners.Length; index++)
        {
            var through = Cam.ViewportRay(ViewportCorners[index]);
            // The ray starts on the near plane, as the view itself does.
            var ray = through with
            {
                Origin = through.At(Cam.Near / Vector3.Dot(through.Direction, Cam.Node.Forward)),
            };
            WorldSpaceCorners[index] =
                World.Physics.Cast(ray, MaxRaycastDistance, LayerMask)?.Point ?? ray.At(MaxRaycastDistance);
        }
    }

    public override void Draw(Gizmos gizmos) => gizmos.Outline(WorldSpaceCorners, new Color(1, 0, 0));

    /// <summary>Whether the point lies, seen from above, within the corners last traced.</summary>
    public bool IsPointInTrapezoid(Vector3 point) =>
        IsPointInTrapezoid(
            point,
            WorldSpaceCorners[0],
            WorldSpaceCorners[1],
            WorldSpaceCorners[2],
            WorldSpaceCorners[3]
        );

    /// <summary>Whether the point lies, seen from above, within the four-sided figure a, b, c, d.</summary>
    public static bool IsPointInTrapezoid(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsOnSameSide(point, c, a, b)
        && IsOnSameSide(point, d, b, c)
        && IsOnSameSide(point, a, c, d)
        && IsOnSameSide(point, b, d, a);

    private static bool IsOnSameSide(Vector3 point, Vector3 inside, Vector3 from, Vector3 to)
    {
        var edge = new Vector2(to.X - from.X, to.Z - from.Z);
        float Side(Vector3 p) => edge.X * (p.Z - from.Z) - edge.Y * (p.X - from.X);
        return Side(point) * Side(inside) >= 0;
    }

    private IEnumerable<(int Row, int Column)> Cells()
    {
        for (var row = 0; row < LengthSegments; row++)
        for (var column = 0; column < WidthSegments; column++)
            yield return (row, column);
    }

    private Vector3 PointAt(int row, int column) =>
        new(Width * column / WidthSegments - Width / 2, 0, Length * row / LengthSegments - Length / 2);

    private Vector2 CoordinatesAt((int Row, int Column) corner) =>
        new((float)corner.Column / WidthSegments, (float)corner.Row / LengthSegments);
}
