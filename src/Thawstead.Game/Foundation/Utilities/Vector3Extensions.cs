namespace Thawstead.Game.Foundation.Utilities;

/// <summary>Ways to lay a vector on the ground plane.</summary>
public static class Vector3Extensions
{
    public static Vector3 To3XZ(this Vector3 vector) => new(vector.X, 0, vector.Z);

    public static Vector3 Vector3XYtoXZ(this Vector3 vector) => new(vector.X, 0, vector.Y);

    public static Vector3 Vector2ToVector3XZ(this Vector2 vector) => new(vector.X, 0, vector.Y);
}
