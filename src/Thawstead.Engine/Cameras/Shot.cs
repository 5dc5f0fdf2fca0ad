/*
 * Takes a viewpoint's view at a moment, with any tremble worked out from the time alone, and mixes
 * two such views for a blend.
 */
namespace Thawstead.Engine.Cameras;

/// <summary>All that the rig gives the camera in one frame.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    private const float NoiseDegrees = 0.25f;

    public static Shot From(Viewpoint viewpoint, double time)
    {
        var rotation = viewpoint.Node.Rotation;
        // Multiplied on the right, the tremble turns about the view's own axes.
        if (viewpoint.Noise != 0)
            rotation *= Rotations.Euler(Tremor(time) * (viewpoint.Noise * NoiseDegrees));
        return new(viewpoint.Node.Position, rotation, viewpoint.FieldOfView);
    }

    public static Shot Mix(Shot from, Shot to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Slerp(from.Rotation, to.Rotation, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        );

    private static Vector3 Tremor(double time) => new(Wave(time, 47), Wave(time, 37), Wave(time, 29) / 2);

    /// <summary>
    /// The weights add up to 1, so the result stays within -1 and 1, and noise 1 strays at most
    /// 0.25 on x.
    /// </summary>
    private static float Wave(double time, double pace) =>
        (float)(0.7 * Math.Sin(time * pace) + 0.3 * Math.Sin(time * pace * 1.73));
}
