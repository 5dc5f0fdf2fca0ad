namespace Thawstead.Game.Events.Achievements;

/// <summary>The achievements, in the order in which they are shown.</summary>
public sealed record AchievementSettings(IReadOnlyList<AchievementConfig> AchievementConfigs);
