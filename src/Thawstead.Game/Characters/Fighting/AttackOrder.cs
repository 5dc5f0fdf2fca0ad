namespace Thawstead.Game.Characters.Fighting;

/// <summary>Stand there and attack that enemy.</summary>
public sealed record AttackOrder(IFighter Enemy, Vector3 AttackPosition) : IBattleOrder;
