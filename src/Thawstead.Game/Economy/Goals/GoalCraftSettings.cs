using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Economy.Goals;

/// <summary>The goals in the order in which they are shown, and the moment from which they are.</summary>
public sealed record GoalCraftSettings(GameTrigger StartTrigger, IReadOnlyList<GoalConfig> Estates);
