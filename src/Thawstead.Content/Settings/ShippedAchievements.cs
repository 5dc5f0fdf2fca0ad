using Thawstead.Content.Models.Icons;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Events.Achievements;

namespace Thawstead.Content.Settings;

/// <summary>An achievement for every statistic that the game raises, each of five levels but the tutorial's and the rescues'.</summary>
/// <remarks>
/// The last targets are about what a camp counts at its last fire tower, so the top level is a goal of the ending;
/// where the valley holds only so many of a thing, no target asks for more.
/// </remarks>
public static class ShippedAchievements
{
    private static readonly int[] Prizes = [5, 10, 20, 30, 50];

    public static AchievementSettings Create() =>
        new([
            Achievement(StatisticParam.TutorialFinished, "settled", [1], [10]),
            Achievement(StatisticParam.WoodCut, "woodcutter", [20, 80, 250, 600, 1200]),
            Achievement(StatisticParam.StonesMined, "quarry", [15, 60, 200, 600, 1400]),
            Achievement(StatisticParam.FoodCollected, "harvest", [10, 30, 80, 150, 250]),
            Achievement(StatisticParam.IronMined, "smith", [10, 40, 120, 300, 700]),
            Achievement(StatisticParam.BuildingBuilded, "builder", [1, 5, 10, 18, 26]),
            Achievement(StatisticParam.ToolsImproved, "toolmaker", [1, 3, 7, 12, 18]),
            Achievement(StatisticParam.SummerExpanded, "summer", [1, 3, 5, 7, 9]),
            // Three survivors are found on expeditions, and only they count.
            Achievement(StatisticParam.PeopleRescued, "rescuer", [1, 2, 3]),
            Achievement(StatisticParam.CharacterUpgraded, "trainer", [1, 5, 12, 25, 45]),
            Achievement(StatisticParam.ZombiesDefeated, "defender", [3, 15, 40, 80, 120]),
            Achievement(StatisticParam.BlizardSurvived, "blizzard", [1, 3, 6, 10, 14]),
            Achievement(StatisticParam.GemsCollected, "gems", [5, 20, 50, 110, 220]),
            Achievement(StatisticParam.GemsGetFromAchievements, "collector", [3, 10, 20, 35, 55]),
        ]);

    private static AchievementConfig Achievement(
        StatisticParam statistic,
        string topic,
        int[] targets,
        int[]? prizes = null
    ) =>
        new(
            statistic.ToString(),
            statistic,
            [.. targets.Select((target, level) => new AchievementLevel((prizes ?? Prizes)[level], target))]
        )
        {
            Label = $"achievement_{topic}",
            Description = $"achievement_{topic}_description",
            Sprite = AchievementIcons.Of(statistic),
        };
}
