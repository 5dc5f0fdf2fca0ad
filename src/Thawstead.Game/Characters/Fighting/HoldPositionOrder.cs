namespace Thawstead.Game.Characters.Fighting;

/// <summary>Wait.</summary>
public sealed record HoldPositionOrder(Vector3 Position) : IBattleOrder;
