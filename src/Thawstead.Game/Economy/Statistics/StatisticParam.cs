/*
 * Names the running totals that StatisticService stores and reports, and one of which each
 * achievement measures itself against.
 */
namespace Thawstead.Game.Economy.Statistics;

/// <summary>The lifetime counters.</summary>
public enum StatisticParam
{
    WoodCut,
    StonesMined,
    FoodCollected,
    IronMined,
    ZombiesDefeated,
    CharacterUpgraded,
    GemsCollected,
    GemsGetFromAchievements,
    ToolsImproved,
    BlizardSurvived,
    BuildingBuilded,
    SummerExpanded,
    PeopleRescued,
    TutorialFinished,
}
