using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Economy.Goals;

/// <summary>One step on the road that the goal sidebar shows.</summary>
/// <param name="Label">The text key of its name.</param>
/// <param name="Level">Empty for a goal that shows no level.</param>
public sealed record GoalConfig(EstateSettings Estate, string Label, string Level = "");
