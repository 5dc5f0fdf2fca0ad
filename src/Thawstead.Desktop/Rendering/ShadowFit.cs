using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Where the shadow map lies: over the ground in view, and kept there while the view stays inside it.</summary>
/// <remarks>
/// A fit that follows every step of a drag would draw the still shadows again every frame; a little room around
/// the view lets a drag go on for a while before the map must move.
/// </remarks>
internal sealed class ShadowFit(int size)
{
    private const float TallestReceiver = 12;
    private const float DepthRange = 400;
    private const float DepthStep = 8;
    private const float Room = 1.1f;

    private Vector3 fittedSun;
    private Matrix4x4 worldToSun = Matrix4x4.Identity;
    private Vector2 fittedOrigin;
    private Vector2 fittedExtent;
    private float fittedMiddle = float.NaN;

    public void Fit(Camera camera, in FrameView frame, Vector3 towardsSun, ref ViewUniforms uniforms)
    {
        worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardsSun, Vector3.UnitY);
        var focus = Vector3.Transform(frame.Focus, worldToSun);
        var covered = new Bounds(focus, focus);
        var furthest = MathF.Max(frame.FocusDistance * 1.9f, 50);
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.ViewportRay(new Vector2(corner & 1, corner >> 1));
            foreach (var height in (ReadOnlySpan<float>)[0, TallestReceiver])
            {
                var distance = MathF.Max(0, ray.Origin.Y - height) / MathF.Max(-ray.Direction.Y, 0.001f);
                covered = covered.Including(Vector3.Transform(ray.At(MathF.Min(distance, furthest)), worldToSun));
            }
        }

        // Sizes come in steps and the corner keeps to whole texels, or edges would crawl as the view moves.
        var extent = new Vector2(Stepped(covered.Size.X * Room), Stepped(covered.Size.Y * Room));
        if (!Holds(towardsSun, extent, covered, focus.Z))
        {
            var texel = extent / size;
            fittedOrigin = Vector2.Round((covered.Center.AsVector2() - extent / 2) / texel) * texel;
            fittedMiddle = MathF.Round(focus.Z / DepthStep) * DepthStep;
            (fittedSun, fittedExtent) = (towardsSun, extent);
        }

        uniforms.WorldToShadow =
            worldToSun
            * Matrix4x4.CreateTranslation(-fittedOrigin.X, -fittedOrigin.Y, DepthRange / 2 - fittedMiddle)
            * Matrix4x4.CreateScale(1 / fittedExtent.X, 1 / fittedExtent.Y, 1 / DepthRange);
        var texelSize = fittedExtent / size;
        uniforms.TowardsSun = new Vector4(towardsSun, MathF.Max(texelSize.X, texelSize.Y));
        uniforms.Sun.W = 1f / size;
    }

    /// <summary>Whether a sphere lies over the map, seen from the sun, and so may throw a shadow into the view.</summary>
    /// <remarks>What throws shadows depends on where the map lies, not on the view, so a drag inside it changes nothing.</remarks>
    public bool Covers(Vector3 center, float radius)
    {
        var place = Vector3.Transform(center, worldToSun).AsVector2() - fittedOrigin;
        return place.X > -radius
            && place.Y > -radius
            && place.X < fittedExtent.X + radius
            && place.Y < fittedExtent.Y + radius;
    }

    /// <summary>Whether the last fit, under the same sun and at the same size, still holds all the view.</summary>
    private bool Holds(Vector3 towardsSun, Vector2 extent, Bounds covered, float depth) =>
        towardsSun == fittedSun
        && extent == fittedExtent
        && Vector2.Min(covered.Min.AsVector2(), fittedOrigin) == fittedOrigin
        && Vector2.Max(covered.Max.AsVector2(), fittedOrigin + fittedExtent) == fittedOrigin + fittedExtent
        && MathF.Abs(depth - fittedMiddle) < DepthStep;

    private static float Stepped(float length) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(length + 2) * 5) / 5);
}
