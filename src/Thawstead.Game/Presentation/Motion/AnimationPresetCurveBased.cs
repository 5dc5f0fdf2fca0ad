namespace Thawstead.Game.Presentation.Motion;

/// <summary>The scale of a pressed button over time; it is held at the share <paramref name="StopPos"/>.</summary>
public sealed record AnimationPresetCurveBased(Curve ScaleCurve, float Duration, float StopPos);
