namespace Thawstead.Game.Foundation.Utilities;

/// <summary>A curve that several components share.</summary>
public sealed record AnimationCurveAsset(Curve Value);
