using Thawstead.Content.Settings;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Goals;

namespace Thawstead.Content.Camp;

/// <summary>The shortest road from the end of the tutorial to the last fire tower.</summary>
public static class ShippedGoals
{
    private static readonly EstateSettings[] Road =
    [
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

    public static GoalCraftSettings Create() =>
        new(
            ShippedTriggers.Current.Built(ShippedEstates.StoneStorage1),
            [.. Road.Select(estate => new GoalConfig(estate, estate.Name, estate.Key[^1..]))]
        );
}
