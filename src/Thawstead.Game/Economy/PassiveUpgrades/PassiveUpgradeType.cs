namespace Thawstead.Game.Economy.PassiveUpgrades;

/// <summary>The camp-wide bonuses; the value of each is a percentage.</summary>
public enum PassiveUpgradeType
{
    HealingZone,
    DamageZone,
    StorageSize,
    GemsDropout,
    AirdropSize,
    CostReduction,
    SummerZone,
}
