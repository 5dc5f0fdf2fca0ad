using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// Spreads the points of its node and those below it: each is moved to stand a step from the nearest of the points
/// already placed, neither nearer to any nor farther from it. Green rings mark where they go, lines where they came from.
/// </summary>
public sealed class AdjustPointsTest : GizmoView
{
    public const float MinDistance = 2.5f;
    private const float RingRadius = 0.35f;
    private static readonly Color Green = new(0, 1, 0);

    public override void Draw(Gizmos gizmos)
    {
        foreach (var (from, to) in Moves())
        {
            gizmos.WireSphere(to, RingRadius, Green);
            gizmos.Line(from, to, Green);
        }
    }

    /// <summary>Each point of the node and of every active node below it, depth first, with where it goes.</summary>
    public (Vector3 From, Vector3 To)[] Moves()
    {
        Vector3[] points = [Node.Position, .. Node.Descendants().Select(node => node.Position)];
        return [.. points.Zip(Spread(points, MinDistance))];
    }

    /// <summary>
    /// Where each point goes, in the order given. The first stays; the others are placed from the last back to the
    /// second, each pushed out of reach of every point placed before it, then, when even the nearest of those was out
    /// of reach to begin with, drawn in to exactly the step from it.
    /// </summary>
    public static Vector3[] Spread(IReadOnlyList<Vector3> points, float step)
    {
        var placed = new Vector3[points.Count];
        if (points.Count == 0)
            return placed;
        placed[0] = points[0];
        List<Vector3> standing = [points[0]];
        for (var index = points.Count - 1; index >= 1; index--)
        {
            var start = points[index];
            var nearest = standing.MinBy(other => Vector3.Distance(start, other));
            var point = start;
            foreach (var other in standing)
            {
                if (Vector3.Distance(point, other) < step)
                    point = other + Away(point, other) * step;
            }
            if (Vector3.Distance(start, nearest) > step)
                point = nearest + Away(point, nearest) * step;
            placed[index] = point;
            standing.Add(point);
        }
        return placed;
    }

    /// <summary>Two points on one spot have no direction between them, so the one pushed goes east.</summary>
    private static Vector3 Away(Vector3 point, Vector3 from) =>
        Vector3.DistanceSquared(point, from) > 1e-8f ? Vector3.Normalize(point - from) : Vector3.UnitX;
}
