namespace Thawstead.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    protected override Solid Shape(Vector3 center, Vector3 scale) => new(center, Node.Rotation, Size * scale / 2, 0);
}
