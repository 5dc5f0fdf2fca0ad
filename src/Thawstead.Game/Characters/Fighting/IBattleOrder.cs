namespace Thawstead.Game.Characters.Fighting;

/// <summary>What a battle tells one of its fighters to do.</summary>
public interface IBattleOrder;
