/*
 * Swings an apple tree back and forth between its present pose and one tilted according to where
 * the blow came from.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Makes an apple tree wobble.</summary>
public sealed class AppleImpact : ImpactBehaviour
{
    private const float SwingSeconds = 0.1f;
    private const int Swings = 6;

    private Tween? sequence;

    public Vector3 BaseRotation { get; init; }

    public float ChopAmount { get; init; } = 5;

    public override void Impact(Vector3 fromPosition)
    {
        // Two wobbles at once would both turn the same node.
        sequence?.Kill();
        sequence = Node.TurnTo(Tilt.Pose(Node, fromPosition, BaseRotation.Y, ChopAmount), SwingSeconds)
            .Looped(Swings, backAndForth: true);
    }
}
