namespace Thawstead.Game.Events.Achievements;

/// <summary>The gems that are paid when the counter reaches a target.</summary>
public sealed record AchievementLevel(int Prize, int Target);
