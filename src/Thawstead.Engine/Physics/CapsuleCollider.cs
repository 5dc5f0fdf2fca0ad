namespace Thawstead.Engine.Physics;

/// <summary>A pill along its node's y axis; the height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    protected override Solid Shape(Vector3 center, Vector3 scale)
    {
        var scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        return new(center, Node.Rotation, new(0, MathF.Max(0, height * scale.Y / 2 - scaledRadius), 0), scaledRadius);
    }
}
