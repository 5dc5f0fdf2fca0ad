using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Fades its node from nothing to the opacity that it was made with, in real time.</summary>
public sealed class FadeIn(AnimationPreset data) : PresetAnimation(data)
{
    private float defaultFade = 1;

    protected override void Prepare() => (defaultFade, Opacity) = (Opacity, 0);

    protected override Tween Begin(float seconds) => FadeTo(defaultFade, seconds);
}
