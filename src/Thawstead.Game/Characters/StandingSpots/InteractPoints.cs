using Thawstead.Engine.Graphics;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>The places to stand around a node, as offsets from it.</summary>
public sealed class InteractPoints(params IReadOnlyList<Vector3> points) : GizmoView
{
    private const float MarkRadius = 0.5f;

    public Vector3 LookAtOffset { get; init; }

    /// <summary>Whether the offsets turn with the node.</summary>
    public bool UseRotation { get; init; }

    /// <summary>Evenly spaced offsets on a circle, the first at that heading in degrees.</summary>
    public static Vector3[] Ring(float radius, int count, float firstYaw = 0) =>
        [.. Enumerable.Range(0, count).Select(index => Vectors.FromYaw(firstYaw + 360f * index / count) * radius)];

    public Vector3[] GetPoints() => [.. points.Select(point => Turned(point).To3XZ())];

    public Vector3 GetLookAt() => Node.Position + Turned(LookAtOffset);

    public override void Draw(Gizmos gizmos)
    {
        foreach (var point in GetPoints())
            gizmos.Sphere(
                Node.Position + point + Vector3.UnitY * MarkRadius,
                MarkRadius,
                new Color(0.35f, 1, 0.35f, 0.5f)
            );
        if (LookAtOffset != default)
            gizmos.Sphere(GetLookAt(), MarkRadius, new Color(0.6f, 0.5f, 0.35f, 0.5f));
    }

    private Vector3 Turned(Vector3 offset) => UseRotation ? Node.Rotation.Apply(offset) : offset;
}
