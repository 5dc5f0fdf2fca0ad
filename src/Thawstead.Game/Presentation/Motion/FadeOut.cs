using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Fades its node away, in real time.</summary>
public sealed class FadeOut(AnimationPreset data) : PresetAnimation(data)
{
    protected override Tween Begin(float seconds) => FadeTo(0, seconds);
}
