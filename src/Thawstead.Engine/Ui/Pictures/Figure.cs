using System.Runtime.CompilerServices;

namespace Thawstead.Engine.Ui.Pictures;

/// <summary>One part of a <see cref="Symbol"/>: lines or filled outlines, thickened all round by a radius.</summary>
public sealed record Figure(Vector2[][] Paths, bool Filled, float Radius = 0)
{
    /// <summary>Takes its shape out of the figures before it.</summary>
    public bool Cuts { get; init; }

    /// <summary>How far the point lies inside the figure; negative outside.</summary>
    /// <remarks>
    /// Optimised from its first call: the first screens ask for it hundreds of thousands of times, before the
    /// runtime would have got round to optimising it.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Depth(Vector2 point)
    {
        var (nearest, winding) = (float.MaxValue, 0);
        foreach (var path in Paths)
        {
            var from = Filled ? path[^1] : path[0];
            foreach (var to in path)
            {
                var (edge, reach) = (to - from, point - from);
                var along = edge == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(reach, edge) / edge.LengthSquared());
                nearest = MathF.Min(nearest, (reach - edge * along).LengthSquared());
                if (from.Y <= point.Y != to.Y <= point.Y && edge.X * reach.Y > edge.Y * reach.X == edge.Y > 0)
                    winding += edge.Y > 0 ? 1 : -1;
                from = to;
            }
        }
        return Radius + (Filled && winding != 0 ? 1 : -1) * MathF.Sqrt(nearest);
    }
}
