using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Animation;

/// <summary>The plan of a body: its joints, each after its parent.</summary>
public sealed class Skeleton(params Joint[] joints)
{
    public IReadOnlyList<Joint> Joints => joints;

    public int IndexOf(string bone) =>
        Array.FindIndex(joints, joint => joint.Name == bone) is >= 0 and var index
            ? index
            : throw new ArgumentException($"The skeleton has no bone '{bone}'.", nameof(bone));

    public Vector3 PositionOf(string bone) => joints[IndexOf(bone)].Position;

    /// <summary>Builds a detached body that shows the mesh; see <see cref="RigView.Reach"/>.</summary>
    public Rig Build(string name, Mesh mesh, float reach)
    {
        var root = new Node(name);
        var bones = new Node[joints.Length];
        foreach (var (index, joint) in joints.Index())
        {
            bones[index] = joint.Parent is { } parent
                ? bones[IndexOf(parent)].AddChild(joint.Name, joint.Position - PositionOf(parent))
                : root.AddChild(joint.Name, joint.Position);
        }
        root.Add(new RigView(mesh, bones) { Reach = reach });
        return root.Add(new Rig(bones));
    }
}
