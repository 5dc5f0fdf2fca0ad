namespace Thawstead.Engine.Physics;

/// <summary>A ball, scaled by the largest scale of its node.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    protected override Solid Shape(Vector3 center, Vector3 scale) =>
        Solid.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
