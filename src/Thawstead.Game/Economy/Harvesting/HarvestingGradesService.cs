/*
 * Keeps the tool level for wood, rocks and iron, and turns a level into a yield through the
 * matching list in CharacterSettings. Initialize must run first, because GetCurrentSkillValue
 * throws for a material whose level has not been read. Later level-ups arrive through the
 * listeners, update the stored level and raise SkillUp.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>Follows the level of each material's tool. Food has no tool, and no grade.</summary>
public sealed class HarvestingGradesService(IEstateFactory estateFactory, CharacterSettings settings)
    : IHarvestingGradesService,
        IInitializable
{
    private static readonly Data[] Materials =
    [
        new("STRONG_AXE", ItemType.Wood, CharacterParameterKey.WoodSkill),
        new("STRONG_PICKAXE", ItemType.Rocks, CharacterParameterKey.StoneSkill),
        new("CROWBAR", ItemType.Iron, CharacterParameterKey.IronSkill),
    ];

    private readonly Dictionary<ItemType, int> skillsGrade = [];

    public event IHarvestingGradesService.OnSkillUp? SkillUp;

    public void Initialize()
    {
        foreach (var (group, itemType, _) in Materials)
        {
            skillsGrade[itemType] = estateFactory.GetGroupLevel(group);
            estateFactory.AddGroupLevelUpListener(group, (_, level) => OnGroupLevelUp(itemType, level));
        }
    }

    public int GetCurrentSkillValue(ItemType itemType) => GetSkillValue(itemType, skillsGrade[itemType]);

    /// <summary>
    /// The grade is the index into the skill's list, and the cast drops any fraction: 3.9 gives 3.
    /// </summary>
    public int GetSkillValue(ItemType itemType, int grade) => (int)settings[RowOf(itemType).SkillKey][grade];

    public int GetSkillGrade(ItemType itemType) => estateFactory.GetGroupLevel(RowOf(itemType).EstateGroupKey);

    /// <summary>
    /// Throws for a type without a row, such as food.
    /// </summary>
    private static Data RowOf(ItemType itemType) => Materials.First(row => row.ItemType == itemType);

    private void OnGroupLevelUp(ItemType itemType, int level)
    {
        // Read before it is overwritten, because SkillUp reports both the new and the previous
        // level.
        var previous = skillsGrade[itemType];
        skillsGrade[itemType] = level;
        SkillUp?.Invoke(itemType, level, previous);
    }

    private sealed record Data(string EstateGroupKey, ItemType ItemType, CharacterParameterKey SkillKey);
}
