namespace Thawstead.Game.Presentation.Sound;

/// <summary>What each kind of shake does to the view.</summary>
public sealed record CameraShakeSettings(IReadOnlyDictionary<CameraShakeType, ShakeConfig> Shakes);
