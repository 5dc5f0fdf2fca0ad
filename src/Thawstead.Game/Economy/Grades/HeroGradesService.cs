/*
 * Answers every question about the heroes' shared stats from two kinds of level. Equipment levels
 * come from estate groups and index the lists in CharacterSettings; upgrade levels are kept and
 * saved here and index each upgrade's own Values. Initialize has to run before the getters are
 * used, as it subscribes to the groups, reads the equipment and loads the saved levels. After
 * that, group level-ups and Upgrade move the levels and raise the events, and the getters look the
 * value up anew on each call.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.Grades;

/// <summary>Turns bought equipment and food upgrades into the stats that all heroes share.</summary>
public sealed class HeroGradesService(
    IEstateFactory estateFactory,
    ISaveLoad saveLoad,
    CharacterSettings settings,
    HeroUpgrade[] upgrades,
    ISoundService soundService,
    StatisticService statisticService
) : IHeroGradesService, IInitializable
{
    private const string SaveKey = "heroGrades";
    private const string BackpackGroup = "BACKPACK";
    private const string TorchGroup = "TOURCH";
    private const string FlamethrowerGroup = "FLAMETHROWER";
    private const string CoatGroup = "COAT";
    private const int TorchLevels = 2;

    private readonly Dictionary<string, HeroUpgrade> upgradesTable = upgrades.ToDictionary(upgrade =>
        upgrade.AssetName
    );
    /// <summary>
    /// Holds an entry for each upgrade from the start, so lookups by a known key succeed even
    /// before loading; an unknown key throws.
    /// </summary>
    private readonly Dictionary<string, int> gradeLevels = upgrades.ToDictionary(upgrade => upgrade.AssetName, _ => 0);
    private int backpackLevel;
    private int coatLevel;
    private int weaponLevel;

    public event Action<int>? BackpackUp;

    public event Action? Changed;

    public event Action<int>? SpeedUp;

    public event Action<HeroUpgrade>? Upgraded;

    public HeroUpgrade[] Upgrades => upgrades;

    public void Initialize()
    {
        estateFactory.AddGroupLevelUpListener(BackpackGroup, OnBackpackUp);
        estateFactory.AddGroupLevelUpListener(TorchGroup, OnEquipmentUp);
        estateFactory.AddGroupLevelUpListener(FlamethrowerGroup, OnEquipmentUp);
        estateFactory.AddGroupLevelUpListener(CoatGroup, OnEquipmentUp);
        backpackLevel = estateFactory.GetGroupLevel(BackpackGroup);
        ReadEquipment();

        var saved = saveLoad.Load(SaveKey, new Dictionary<string, int>());
        // Walks the known upgrades and not the saved ones: a saved key without an upgrade is
        // ignored, and an upgrade missing from the save goes in as 0.
        foreach (var (key, upgrade) in upgradesTable)
            gradeLevels[key] = SavedCounts.ClampLevel(key, saved.GetValueOrDefault(key), upgrade.Values.Length);
        saveLoad.OnSave += () => saveLoad.Save(SaveKey, gradeLevels);
    }

    public void Upgrade(string key)
    {
        // The caller must check IsLastLevel first, because a level equal to Values.Length would
        // make CurrentValue index past the array. The level rises before the events, so listeners
        // already read the new value.
        var level = ++gradeLevels[key];
        if (key == HeroUpgrade.MovementSpeed)
            SpeedUp?.Invoke(level);
        Changed?.Invoke();
        Upgraded?.Invoke(upgradesTable[key]);
        soundService.Play(SoundType.UpgradeChatacter);
        statisticService.IncreaseParam(StatisticParam.CharacterUpgraded, 1);
    }

    public int GetCurrentLevel(string key) => gradeLevels[key];

    /// <summary>
    /// Levels count from 0: with five values the last level is 4, where 4 + 1 &gt;= 5 holds.
    /// </summary>
    public bool IsLastLevel(string key) => gradeLevels[key] + 1 >= upgradesTable[key].Values.Length;

    public int GetBackpackSizeValue() => (int)settings.Backpack[backpackLevel];

    public float GetMoveSpeedValue() => CurrentValue(HeroUpgrade.MovementSpeed);

    public float GetBaseMoveSpeed() => BaseValue(HeroUpgrade.MovementSpeed);

    public float GetCurrentBuildSpeed() => CurrentValue(HeroUpgrade.BuildingSpeed);

    public float GetBaseBuildSpeed() => BaseValue(HeroUpgrade.BuildingSpeed);

    /// <summary>
    /// A type without a mining upgrade takes a flat 1, here and in the base time.
    /// </summary>
    public float GetGatheringTime(ItemType spotType) => MiningKey(spotType) is { } key ? CurrentValue(key) : 1;

    public float GetBaseGatheringTime(ItemType spotType) => MiningKey(spotType) is { } key ? BaseValue(key) : 1;

    public float GetCurrentAttackTime() => settings.AtkCountdown[weaponLevel];

    public float GetAttackRadius() => settings.AtkRadius[weaponLevel];

    public float GetSeekingRadius() => settings.ReactionRads[weaponLevel];

    public float GetDamage() => settings.AtkDmg[weaponLevel];

    public float GetMaxHp() => settings.Hp[coatLevel];

    public float GetColdDamage() => settings.ColdResistance[coatLevel];

    private static string? MiningKey(ItemType type) =>
        type switch
        {
            ItemType.Wood => HeroUpgrade.WoodMiningSpeed,
            ItemType.Rocks => HeroUpgrade.StoneMiningSpeed,
            ItemType.Iron => HeroUpgrade.IronMiningSpeed,
            ItemType.Food => HeroUpgrade.FoodMiningSpeed,
            _ => null,
        };

    private float CurrentValue(string key) => upgradesTable[key].Values[gradeLevels[key]];

    private float BaseValue(string key) => upgradesTable[key].Values[0];

    private void OnBackpackUp(string group, int level)
    {
        backpackLevel = level;
        BackpackUp?.Invoke(level);
    }

    private void OnEquipmentUp(string group, int level)
    {
        // The arguments are ignored and all three groups read again, because the weapon level
        // depends on two of them together.
        ReadEquipment();
        Changed?.Invoke();
    }

    private void ReadEquipment()
    {
        var flamethrower = estateFactory.GetGroupLevel(FlamethrowerGroup);
        // The weapon lists hold the torch levels first and the flamethrower levels after them.
        // Flamethrower level 1 gives index 2 + 1 = 3 whatever the torch level is; without a
        // flamethrower the torch level itself is the index.
        weaponLevel = flamethrower > 0 ? TorchLevels + flamethrower : estateFactory.GetGroupLevel(TorchGroup);
        coatLevel = estateFactory.GetGroupLevel(CoatGroup);
    }
}
