namespace Thawstead.Game.Foundation.Posing;

/// <summary>Pins its node to a bone after every frame.</summary>
public sealed class BoneAttacher : Component, ILateUpdatable
{
    /// <summary>The bone's name, for whoever reads the template.</summary>
    public string BoneKey { get; init; } = "";

    public Node? Bone { get; set; }

    public bool SyncRotation { get; init; } = true;

    /// <summary>Whether <see cref="Offset"/> is in the parent's space, and not the world's.</summary>
    public bool LocalOffset { get; init; } = true;

    public Vector3 Offset { get; set; }

    public void LateUpdate() => ForceUpdate();

    public void ForceUpdate()
    {
        if (Bone is not { IsDestroyed: false } bone)
            return;
        Node.Position = LocalOffset ? bone.Position : bone.Position + Offset;
        if (LocalOffset)
            Node.LocalPosition += Offset;
        if (SyncRotation)
            Node.Rotation = bone.Rotation;
    }
}
