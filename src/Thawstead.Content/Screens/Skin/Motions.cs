using Thawstead.Engine.Tweens;
using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Content.Screens.Skin;

/// <summary>The timings of the interface.</summary>
public static class Motions
{
    public static readonly AnimationPreset Pop = new(0.3f, Ease.OutBack);
    public static readonly AnimationPreset Appear = new(0.25f, Ease.OutQuad);

    /// <summary>Shorter than the ways in, so that a show which interrupts a hide has the last word.</summary>
    public static readonly AnimationPreset Vanish = new(0.15f, Ease.InQuad);

    public static readonly AnimationPresetCurveBased Jelly = new(
        Curve.Smooth((0, 1), (0.2f, 0.9f), (0.55f, 1.06f), (0.8f, 0.98f), (1, 1)),
        0.35f,
        0.2f
    );
}
