using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Animation;

/// <summary>A body that clips can move: nodes known by their names, at rest as they stand when it is made.</summary>
public sealed class Rig(params Node[] bones) : Component
{
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest = Array.ConvertAll(
        bones,
        bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale)
    );

    public IReadOnlyList<Node> Bones => bones;

    public ClipPlayer? Player { get; internal set; }

    /// <summary>A rig with a view is posed when it is drawn; one made of ordinary nodes, every frame.</summary>
    internal bool IsPosedOnSight { get; private set; }

    /// <summary>The bone of that name, in the pose of this moment.</summary>
    public Node Bone(string name)
    {
        Pose();
        foreach (var bone in bones)
        {
            if (bone.Name == name)
                return bone;
        }
        throw new ArgumentException($"{this} has no bone '{name}'.", nameof(name));
    }

    /// <summary>Brings the bones up to date; needed before reading a node that hangs on one.</summary>
    public void Pose() => Player?.Pose();

    internal void Place(int bone, in BonePose pose)
    {
        bones[bone].LocalPosition = rest[bone].Position + pose.Shift;
        bones[bone].LocalRotation = rest[bone].Rotation * Rotations.Euler(pose.Turn);
        bones[bone].LocalScale = rest[bone].Scale * (Vector3.One + pose.Swell);
    }

    protected override void OnCreate()
    {
        if (Node.Get<RigView>() is not { } view)
            return;
        view.Pose = Pose;
        IsPosedOnSight = true;
    }
}
