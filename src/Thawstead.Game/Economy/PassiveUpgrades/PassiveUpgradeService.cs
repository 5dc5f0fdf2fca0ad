using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.PassiveUpgrades;

/// <summary>Sells, grants and remembers the passive upgrades.</summary>
public sealed class PassiveUpgradeService
{
    private const string SaveKey = "passive_upgrades_table";

    private readonly ISaveLoad saveLoad;
    private readonly MoneyService moneyService;
    private readonly Dictionary<PassiveUpgradeType, int> passiveUpgradesTable;
    private readonly PassiveUpgrade[] passiveUpgrades;

    public PassiveUpgradeService(ISaveLoad saveLoad, PassiveUpgradeSettings settings, MoneyService moneyService)
    {
        this.saveLoad = saveLoad;
        this.moneyService = moneyService;
        passiveUpgradesTable = saveLoad.Load(SaveKey, new Dictionary<PassiveUpgradeType, int>());
        passiveUpgrades =
        [
            .. settings.PassiveUpgradesConfigs.Select(config => new PassiveUpgrade(config, moneyService, this)),
        ];
        foreach (var upgrade in passiveUpgrades)
            upgrade.SetLevel(passiveUpgradesTable.GetValueOrDefault(upgrade.Type));
    }

    public event Action<PassiveUpgrade>? PassiveUpgradeBought;

    public IReadOnlyList<PassiveUpgrade> PassiveUpgrades => passiveUpgrades;

    /// <summary>The current percentage of a type; 0 when the game has no such upgrade.</summary>
    public int GetValue(PassiveUpgradeType type)
    {
        foreach (var upgrade in passiveUpgrades)
        {
            if (upgrade.Type == type)
                return upgrade.CurrentValue;
        }
        return 0;
    }

    /// <summary>What the current percentage multiplies by: 1.2 for 20.</summary>
    public float GetFactor(PassiveUpgradeType type) => 1 + GetValue(type) / 100f;

    /// <summary>Buys the next level if the gems suffice; one that is earned by an ad is granted.</summary>
    public void Upgrade(PassiveUpgrade upgrade)
    {
        if (upgrade.IsMax || !(upgrade.Config.ForReward || upgrade.IsAvailable))
            return;
        if (!upgrade.Config.ForReward)
            moneyService.SpendGems(upgrade.Price);
        upgrade.SetLevel(upgrade.Level + 1);

        // The gems are spent: a subscriber's failure must not keep the level from the save.
        Guard.Run(() => PassiveUpgradeBought?.Invoke(upgrade));
        passiveUpgradesTable[upgrade.Type] = upgrade.Level;
        saveLoad.Save(SaveKey, passiveUpgradesTable);
    }

    /// <summary>How many upgrades the gems would buy right now.</summary>
    public int GetNotBoughtUpgradesCount() =>
        passiveUpgrades.Count(static upgrade => !upgrade.Config.ForReward && upgrade.IsAvailable);
}
