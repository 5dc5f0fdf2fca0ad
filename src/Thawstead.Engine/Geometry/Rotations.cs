namespace Thawstead.Engine.Geometry;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; a positive x looks down.</summary>
public static class Rotations
{
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians,
            x * Maths.DegreesToRadians,
            z * Maths.DegreesToRadians
        );

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>Turns +z onto the direction, without roll.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Euler(MathF.Atan2(-direction.Y, level) * Maths.RadiansToDegrees, direction.Yaw(), 0);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var level = new Vector2(matrix.M31, matrix.M33).Length();
        var pitch = MathF.Atan2(-matrix.M32, level);

        // Straight up or down, yaw and roll are the same turn: it is reported as yaw.
        var radians =
            level < 1e-4f
                ? new Vector3(pitch, MathF.Atan2(-matrix.M13, matrix.M11), 0)
                : new Vector3(pitch, MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22));
        return radians * Maths.RadiansToDegrees;
    }

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.RadiansToDegrees;

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float degrees)
    {
        var angle = from.AngleTo(to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }
}
