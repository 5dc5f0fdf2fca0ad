using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Animals;

/// <summary>One kind of animal: a single mesh on its bones, and the shape of those bones.</summary>
public sealed class Beast
{
    private readonly Skeleton skeleton;

    public Beast(string name, Skeleton skeleton, Action<Beast, Pen> draw, float reach)
    {
        (Name, this.skeleton, Reach) = (name, skeleton, reach);
        Mesh = Model.Of(pen => draw(this, pen.Grounded(skeleton.PositionOf(BeastBones.Body).Y * 0.8)));
        Standing = new Mesh(() =>
            [
                .. Mesh
                    .Vertices.ToArray()
                    .Select(corner =>
                        corner with
                        {
                            Position = corner.Position + skeleton.Joints[corner.Bone].Position,
                            Bone = 0,
                        }
                    ),
            ]
        );
    }

    public string Name { get; }

    public Mesh Mesh { get; }

    /// <summary>The body as it stands at rest, each part at its joint, for a picture without bones.</summary>
    public Mesh Standing { get; }

    /// <summary>How far any pose reaches from the feet.</summary>
    public float Reach { get; }

    public Vector3 PositionOf(string bone) => skeleton.PositionOf(bone);

    /// <summary>A pen that draws on the bone, about its joint.</summary>
    public Pen On(Pen pen, string bone) => pen.Bone(skeleton.IndexOf(bone));

    /// <summary>A detached body with a <see cref="Rig"/> on its root.</summary>
    public Node Build() => skeleton.Build(Name, Mesh, Reach).Node;
}
