using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Grows its node from nothing to the scale that it was made with, in real time.</summary>
public sealed class ScaleUp(AnimationPreset data) : PresetAnimation(data)
{
    private Vector3 defaultScale = Vector3.One;

    protected override void Prepare() => (defaultScale, Node.LocalScale) = (Node.LocalScale, Vector3.Zero);

    protected override Tween Begin(float seconds) => Node.ScaleTo(defaultScale, seconds).InRealTime();
}
