namespace Thawstead.Game.Economy.PassiveUpgrades;

/// <summary>The gems it takes to reach a level, and the percentage it gives.</summary>
public sealed record PassiveUpgradeLevel(int Price, int Value);
