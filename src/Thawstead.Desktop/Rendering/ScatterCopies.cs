/*
 * Turns each placement into an instance and a bounding sphere at the same index, all in the
 * constructor, so a sphere's test decides for its instance.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>The copies of a <see cref="ScatterView"/>, worked out once, each with the sphere that holds it.</summary>
internal sealed class ScatterCopies
{
    public ScatterCopies(ScatterView view)
    {
        Instances = new Instance[view.Placements.Count];
        Spheres = new Vector4[Instances.Length];
        var bounds = view.Mesh.Bounds;
        var reach = 0f;
        foreach (ref readonly var vertex in view.Mesh.Vertices)
            reach = MathF.Max(reach, Vector3.Distance(vertex.Position, bounds.Center));
        for (var index = 0; index < Instances.Length; index++)
        {
            var placement = view.Placements[index];
            var (matrix, scale) = (placement.Matrix, placement.Scale);
            // Both radii enclose the copy, so the smaller serves. A 2 by 2 by 2 cube scaled by (1,
            // 3, 1) has a reach of 1.73 and so 5.2 by the first, but 3.3 by half the scaled box's
            // diagonal.
            var radius = MathF.Min(
                reach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)),
                (bounds.Size * scale).Length() / 2
            );
            Instances[index] = new Instance(matrix, placement.Tint);
            Spheres[index] = new Vector4(Vector3.Transform(bounds.Center, matrix), radius);
        }
    }

    public Instance[] Instances { get; }

    /// <summary>A centre, and the radius as w.</summary>
    public Vector4[] Spheres { get; }
}
