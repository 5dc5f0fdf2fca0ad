namespace Thawstead.Game.Presentation.Building;

/// <summary>The seconds in which a building site's pieces drop, swell along a curve, and shrink away.</summary>
public sealed record ConstructionAreaAnimatorSettings(
    float DropDuration,
    float ScaleDuration,
    Curve ScaleCurve,
    float FadeScaleDuration = 0.8f
);
