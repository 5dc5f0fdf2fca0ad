namespace Thawstead.Engine.Graphics;

/// <summary>Shows a mesh of rigid parts: each vertex lies in the local space of the bone that it names.</summary>
public sealed class RigView(Mesh mesh, IReadOnlyList<Node?> bones) : MeshView(mesh)
{
    public const int MostBones = 24;

    /// <summary>A part whose bone is missing stays where the view's own node holds it.</summary>
    public IReadOnlyList<Node?> Bones { get; set; } = bones;

    /// <summary>The bone that the body is measured from for culling; the view's own node when none.</summary>
    public Node? RootBone { get; set; }

    /// <summary>No pose reaches further than this from the node, in its own units; culling goes by it.</summary>
    public float Reach { get; init; } = 4;

    /// <summary>Brings the bones up to date; called just before the rig is drawn, so an unseen one is never posed.</summary>
    public Action? Pose { get; set; }
}
