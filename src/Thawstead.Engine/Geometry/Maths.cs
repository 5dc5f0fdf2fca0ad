namespace Thawstead.Engine.Geometry;

/// <summary>Arithmetic on plain numbers that the base library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between its ends; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far the value lies between the ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises gently from 0 to 1 as the value goes between the ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var share = InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;

    /// <summary>The shortest turn between two headings, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
