/*
 * Pairs statistics with badge pictures, all built when the class is first used and then only
 * looked up. Most are a main emblem or a fitted item model with a star in the badge.
 */
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Statistics;

namespace Thawstead.Content.Models.Icons;

/// <summary>The icon of the achievement for each statistic.</summary>
public static class AchievementIcons
{
    /// <summary>
    /// GemsGetFromAchievements bypasses Starred and wears a gem on a trophy, which keeps it apart
    /// from GemsCollected, a gem with a star.
    /// </summary>
    private static readonly Dictionary<StatisticParam, ModelPicture> All = new()
    {
        [StatisticParam.WoodCut] = Starred(Icon.Fitted(ItemIcons.Wood.Mesh)),
        [StatisticParam.StonesMined] = Starred(Icon.Fitted(ItemModels.Rock)),
        [StatisticParam.FoodCollected] = Starred(Icon.Fitted(ItemModels.Apple)),
        [StatisticParam.IronMined] = Starred(Icon.Fitted(ItemModels.Iron)),
        [StatisticParam.ZombiesDefeated] = Starred(Emblems.Skull),
        [StatisticParam.CharacterUpgraded] = Starred(Emblems.Arrow),
        [StatisticParam.GemsCollected] = Starred(Icon.Fitted(ItemModels.Gem)),
        [StatisticParam.GemsGetFromAchievements] = Icon.Badged(Emblems.Trophy, Icon.Fitted(ItemModels.Gem)),
        [StatisticParam.ToolsImproved] = Starred(Icon.Fitted(WorkbenchModels.Anvil)),
        [StatisticParam.BlizardSurvived] = Starred(Emblems.Snowflake),
        [StatisticParam.BuildingBuilded] = Starred(Icon.Fitted(WorkbenchModels.Levels[2])),
        [StatisticParam.SummerExpanded] = Starred(Emblems.Sun),
        [StatisticParam.PeopleRescued] = Starred(pen => Emblems.Face(pen, happy: true)),
        [StatisticParam.TutorialFinished] = Starred(Emblems.Hand),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a statistic without an entry, so a new one needs its picture
    /// above.
    /// </summary>
    public static ModelPicture Of(StatisticParam statistic) => All[statistic];

    /// <summary>
    /// Takes a drawing action, so emblem methods can be passed by name; Face needs a lambda for its
    /// extra argument.
    /// </summary>
    private static ModelPicture Starred(Action<Pen> draw) => Icon.Badged(draw, Emblems.Star);
}
