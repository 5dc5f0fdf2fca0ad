using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Makes a standing tree shudder, and passes the blow on.</summary>
public sealed class ChopImpact(ImpactBehaviour decorator) : ImpactBehaviour
{
    private const float SwingSeconds = 0.15f;
    private const float FallenDegrees = 35;

    private Tween? sequence;

    public float ChopAmount { get; init; } = 5;

    /// <summary>The Euler angles to which the tree swings back; setting them stops a shudder.</summary>
    public Vector3 BaseRotation
    {
        get;
        set
        {
            field = value;
            sequence?.Kill();
        }
    }

    // A tree that has only begun to fall must not be jerked upright and then flat.
    private bool IsStanding => Node.Euler.X < FallenDegrees && BaseRotation.X < FallenDegrees;

    public override void Impact(Vector3 fromPosition)
    {
        sequence?.Kill();
        if (IsStanding)
        {
            sequence = Tween
                .Sequence()
                .Append(Node.TurnTo(Tilt.Pose(Node, fromPosition, BaseRotation.Y, ChopAmount), SwingSeconds))
                .Append(Node.TurnTo(Rotations.Euler(BaseRotation), SwingSeconds))
                .For(Node);
        }

        decorator.Impact(fromPosition);
    }

    protected override void OnFirstFrame() => BaseRotation = Node.Euler;
}
