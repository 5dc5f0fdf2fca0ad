namespace Thawstead.Game.Presentation.Sound;

/// <summary>The amplitude and the seconds of one kind of shake.</summary>
public sealed record ShakeConfig(float Intecity = 1, float Time = 0.5f);
