namespace Thawstead.Engine.Physics;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Vector3 Normal => Collider.Solid.NormalAt(Point);
}
