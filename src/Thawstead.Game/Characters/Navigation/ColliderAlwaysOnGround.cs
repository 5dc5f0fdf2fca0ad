/*
 * Shifts the collider's centre against the node's own height, on being enabled and in each late
 * update. The box or sphere is looked up once, on creation, and a box is preferred if the node has
 * both.
 */
using Thawstead.Engine.Physics;

namespace Thawstead.Game.Characters.Navigation;

/// <summary>Keeps its node's box or sphere collider at ground height while the node moves up and down.</summary>
public sealed class ColliderAlwaysOnGround : Component, ILateUpdatable
{
    private BoxCollider? boxCollider;
    private SphereCollider? sphereCollider;

    public void LateUpdate()
    {
        // The scale is a divisor in Place, so a flattened node is left alone.
        if (Node.LocalScale.Y <= 0)
            return;
        if (boxCollider is not null)
            Place(boxCollider, boxCollider.Size.Y / 2);
        else if (sphereCollider is not null)
            Place(sphereCollider, sphereCollider.Radius / 2);
    }

    protected override void OnCreate() =>
        (boxCollider, sphereCollider) = (Node.Get<BoxCollider>(), Node.Get<SphereCollider>());

    protected override void OnEnable() => LateUpdate();

    private void Place(Collider collider, float lift)
    {
        // The centre is in the node's scaled units: at height 3, scale 2 and lift 0.5 it becomes
        // -1, which is 1 above the ground.
        var height = lift - Node.Position.Y / Node.LocalScale.Y;
        if (collider.Center.Y != height)
            collider.Center = collider.Center with { Y = height };
    }
}
