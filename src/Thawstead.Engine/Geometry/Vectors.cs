namespace Thawstead.Engine.Geometry;

/// <summary>Arithmetic on vectors that the base library lacks.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step) =>
        Vector3.DistanceSquared(from, to) <= step * step ? to : from + (to - from).Normalized() * step;

    /// <summary>Divides by each component, with 0 where the divisor is 0.</summary>
    public static Vector3 DividedBy(this Vector3 vector, Vector3 divisor) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), Vector3.Zero, vector / divisor);

    /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;

    /// <summary>The level unit vector of a heading in degrees.</summary>
    public static Vector3 FromYaw(float degrees)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new(sine, 0, cosine);
    }
}
