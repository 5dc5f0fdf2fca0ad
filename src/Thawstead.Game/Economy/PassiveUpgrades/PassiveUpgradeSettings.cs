namespace Thawstead.Game.Economy.PassiveUpgrades;

/// <summary>The passive upgrades, in the order in which they are shown.</summary>
public sealed record PassiveUpgradeSettings(IReadOnlyList<PassiveUpgradeConfig> PassiveUpgradesConfigs);
