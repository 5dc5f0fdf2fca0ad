using Thawstead.Game.Economy.Building;

namespace Thawstead.Game.Economy.Views;

/// <summary>A building's model at one level, and the scaffolding in which that level is built.</summary>
public sealed record BuildingLevelData(Func<Node> Template, Func<ConstructionArea>? ConstructionAnimator = null);
