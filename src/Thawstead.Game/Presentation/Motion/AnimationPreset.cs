using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>The timing that many show and hide animations share, in seconds.</summary>
public sealed record AnimationPreset(float Duration, Ease Ease, float Delay = 0);
