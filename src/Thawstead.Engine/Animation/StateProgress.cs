namespace Thawstead.Engine.Animation;

/// <summary>How far an animator's state has come; the length is that of one run at speed 1.</summary>
public readonly record struct StateProgress(float Length, float Speed, float NormalizedTime);
