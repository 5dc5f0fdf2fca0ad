/*
 * Scales the spot to a target size and back, spending half of the animation time on each way, then
 * hands the blow to the optional decorator.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Makes a spot pulse in size, and passes the blow on.</summary>
public sealed class ScaleImpact(float targetScale, float animationTime, ImpactBehaviour? decorator = null)
    : ImpactBehaviour
{
    /// <summary>
    /// Taken once at creation, so a blow that interrupts a pulse still returns to the full size.
    /// </summary>
    private Vector3 initialScale;
    private Tween? sequence;

    public override void Impact(Vector3 fromPosition)
    {
        sequence?.Kill();
        sequence = Tween
            .Sequence()
            .Append(Node.ScaleTo(targetScale, animationTime / 2).Eased(Ease.InOutBounce))
            .Append(Node.ScaleTo(initialScale, animationTime / 2).Eased(Ease.InOutBounce))
            .For(Node);
        decorator?.Impact(fromPosition);
    }

    protected override void OnCreate() => initialScale = Node.LocalScale;
}
