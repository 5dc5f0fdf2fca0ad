namespace Thawstead.Engine.Graphics;

/// <summary>Where one copy of a scattered mesh stands, in world space; the yaw is in degrees.</summary>
public readonly record struct Placement(Vector3 Position, float Yaw, Vector3 Scale, Color Tint)
{
    public Placement(Vector3 position, float yaw = 0, float scale = 1)
        : this(position, yaw, new Vector3(scale), Color.White) { }

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateRotationY(Yaw * Maths.DegreesToRadians)
        * Matrix4x4.CreateTranslation(Position);
}
