using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Shrinks its node to nothing, in real time.</summary>
public sealed class ScaleDown(AnimationPreset data) : PresetAnimation(data)
{
    protected override Tween Begin(float seconds) => Node.ScaleTo(0, seconds).InRealTime();
}
