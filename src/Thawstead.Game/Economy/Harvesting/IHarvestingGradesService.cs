using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>How many items the camp's tools get out of one tree, rock or vein.</summary>
public interface IHarvestingGradesService
{
    public delegate void OnSkillUp(ItemType itemType, int newGrade, int prevGrade);

    event OnSkillUp? SkillUp;

    int GetCurrentSkillValue(ItemType itemType);

    int GetSkillValue(ItemType itemType, int grade);

    int GetSkillGrade(ItemType itemType);
}
