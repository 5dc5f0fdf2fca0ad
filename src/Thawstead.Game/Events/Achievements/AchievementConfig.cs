using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Statistics;

namespace Thawstead.Game.Events.Achievements;

/// <summary>One achievement: the counter it follows, and its levels.</summary>
public sealed record AchievementConfig(string Id, StatisticParam Param, IReadOnlyList<AchievementLevel> Levels)
{
    /// <summary>The text key of the name.</summary>
    public string Label { get; init; } = "";

    /// <summary>The text key of the description.</summary>
    public string Description { get; init; } = "";

    public Picture? Sprite { get; init; }
}
