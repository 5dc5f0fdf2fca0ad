/*
 * Fills a view's heat circle and light uniforms in two passes over one shared candidate list. Each
 * pass clears the list, gathers what the frame sees through Consider, has KeepNearest cap the
 * count, then copies that many entries from the front. Without the second clear, circles would be
 * copied out as lights.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Chooses the heat circles and lights that matter most to a view, as the shaders take only a few.</summary>
internal sealed class Climate
{
    private readonly List<(float Distance, Vector4 Shape, Vector4 Color)> candidates = [];

    public void Describe(GraphicsScene scene, in FrameView frame, ref ViewUniforms uniforms)
    {
        candidates.Clear();
        foreach (var circle in scene.HeatCircles)
        {
            var center = circle.Node.Position;
            var reach = MathF.Max(circle.AutumnRadius, circle.SummerRadius);
            // Treetops and neighbouring circles feel a circle from well outside it.
            if (reach > 0 && frame.Sees(center, reach + 14))
                Consider(frame, center, reach, new Vector4(center.X, center.Z, circle.SummerRadius, reach), default);
        }
        // Unrolled loops read past the counts, and must find nothing there.
        ((Span<Vector4>)uniforms.Circles).Fill(new Vector4(0, 0, -100, -100));
        uniforms.LightColors = default;
        uniforms.CircleCount = KeepNearest();
        for (var index = 0; index < uniforms.CircleCount; index++)
            uniforms.Circles[index] = candidates[index].Shape;

        candidates.Clear();
        foreach (var light in scene.Lights)
        {
            var (position, range) = (light.Node.Position, light.Range);
            // A positive range also keeps the division below finite: range 4 gives 1/16 in W.
            if (range <= 0 || light.Intensity <= 0 || !frame.Sees(position, range))
                continue;
            var color = light.Color.ToVector() * light.CurrentIntensity;
            Consider(frame, position, range * 2, new Vector4(position, 1 / (range * range)), color);
        }
        uniforms.LightCount = KeepNearest();
        for (var index = 0; index < uniforms.LightCount; index++)
            (_, uniforms.Lights[index], uniforms.LightColors[index]) = candidates[index];
    }

    /// <summary>
    /// Ranks by distance to the edge of the reach, negative inside it. A light of range 5 at 12
    /// away scores 12 - 10 = 2, ahead of one of range 1 at 5 away, with 3.
    /// </summary>
    private void Consider(in FrameView frame, Vector3 center, float reach, Vector4 shape, Vector4 color) =>
        candidates.Add((Vector3.Distance(center, frame.Focus) - reach, shape, color));

    private int KeepNearest()
    {
        // Sorts only when some must be dropped; otherwise entries stay in scene order.
        if (candidates.Count > ViewUniforms.ListLength)
            candidates.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        return Math.Min(candidates.Count, ViewUniforms.ListLength);
    }
}
