/*
 * Turns a fixed list of estates into the goals shown to the player, which start from the trigger
 * for the finished tutorial.
 */
using Thawstead.Content.Settings;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Goals;

namespace Thawstead.Content.Camp;

/// <summary>The shortest road from the cold fire pit to the last fire tower.</summary>
public static class ShippedGoals
{
    /// <summary>
    /// The goals are made in this order, so moving an entry moves its goal.
    /// </summary>
    private static readonly EstateSettings[] Road =
    [
        ShippedEstates.FireTower0,
        ShippedEstates.Workbench1,
        ShippedEstates.Axe1,
        ShippedEstates.WoodStorage1,
        ShippedEstates.FireTower1,
        ShippedEstates.FoodStorage1,
        ShippedEstates.Pickaxe1,
        ShippedEstates.StoneStorage1,
        ShippedEstates.Coat1,
        ShippedEstates.FireTower2,
        ShippedEstates.Workbench2,
        ShippedEstates.Torch1,
        ShippedEstates.FireTower3,
        ShippedEstates.Crowbar1,
        ShippedEstates.IronStorage1,
        ShippedEstates.Coat2,
        ShippedEstates.FireTower4,
        ShippedEstates.Workbench3,
        ShippedEstates.Coat3,
        ShippedEstates.Flamethrower2,
        ShippedEstates.FireTower5,
    ];

    /// <summary>
    /// The level shown is the last character of the estate's key, read as a digit, so keys must end
    /// in one and levels stay below ten. A key ending in 3 shows as 3, or as 4 in the fire towers'
    /// group.
    /// </summary>
    public static GoalCraftSettings Create() =>
        new(
            ShippedTriggers.Current.TutorialFinished,
            [.. Road.Select(estate => new GoalConfig(estate, estate.Name, LevelOf(estate)))]
        );

    // As the craft window counts: from 1, although the fire's keys start at 0.
    private static string LevelOf(EstateSettings estate) =>
        $"{estate.Key[^1] - '0' + (estate.GetGroupName() == ShippedEstates.FireTower0.GetGroupName() ? 1 : 0)}";
}
