/*
 * Recalculates a storage's capacity at start, at each level-up of its group and at each
 * storage-size purchase. Construct has to come before Init, which reads the services stored there.
 * All three paths go through CapacityAt, so level and upgrade are combined in the same way.
 */
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.PassiveUpgrades;

namespace Thawstead.Game.Economy.Storages;

/// <summary>Lets a storage's capacity and look follow the level of its building, and the storage-size upgrade.</summary>
public sealed class StorageCapacityControlledByEstateGroup(
    Storage storage,
    EstateSettings groupEstate,
    StorageSize? viewSize = null
) : Component
{
    private IEstateFactory estateFactory = null!;
    private StorageSettings storageSettings = null!;
    private PassiveUpgradeService passiveUpgradeService = null!;

    public string Group => groupEstate.GetGroupName();

    public void Construct(
        IEstateFactory estateFactory,
        StorageSettings storageSettings,
        PassiveUpgradeService passiveUpgradeService
    )
    {
        this.estateFactory = estateFactory;
        this.storageSettings = storageSettings;
        this.passiveUpgradeService = passiveUpgradeService;
        passiveUpgradeService.PassiveUpgradeBought += OnPassiveUpgradeBought;
    }

    public void Init()
    {
        var level = estateFactory.GetGroupLevel(Group);
        storage.Capacity = CapacityAt(level);
        // The sizes start at level 1, so level 0 would read index -1.
        if (level > 0)
            viewSize?.Set(level);
        estateFactory.AddGroupLevelUpListener(Group, OnGroupLevelChanged);
    }

    private void OnGroupLevelChanged(string group, int level)
    {
        storage.Capacity = CapacityAt(level);
        // Setting Capacity raises nothing by itself, so listeners have to be told here.
        storage.RaiseChanged();
        viewSize?.Set(level);
    }

    private void OnPassiveUpgradeBought(PassiveUpgrade upgrade)
    {
        if (upgrade.Type != PassiveUpgradeType.StorageSize)
            return;
        var level = estateFactory.GetGroupLevel(Group);
        storage.Capacity = CapacityAt(level);
        if (level > 0)
            storage.RaiseChanged();
    }

    /// <summary>
    /// An unbuilt group holds nothing. Otherwise the upgrade is a percentage on top of the table's
    /// value, and the cast drops the fraction: 25 with 10 percent gives 27.5, so 27.
    /// </summary>
    private int CapacityAt(int level)
    {
        if (level == 0)
            return 0;
        var percent = passiveUpgradeService.GetValue(PassiveUpgradeType.StorageSize);
        return (int)(storageSettings.GetCapacityTable(Group)[level - 1] * (1 + percent / 100f));
    }
}
