/*
 * Declares the estates as static fields, one for each level, and gathers them into one list. Each
 * field's initializer calls Level, which derives the key and text keys, builds the settings and
 * appends them to Declared; All then hands out the whole list in the order of the fields.
 * ShippedTriggers makes one trigger for each entry of All and finds it again by the estate's key,
 * so two estates may not share a key.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Content.Settings;

/// <summary>Every estate of the game. Costs, times and conditions are in <c>Resources/balance.csv</c>.</summary>
public static class ShippedEstates
{
    /// <summary>
    /// Must stay above the estate fields. Static initializers run from top to bottom, and Level
    /// adds to this list, so below them it would still be null when the first estate is declared.
    /// </summary>
    private static readonly List<EstateSettings> Declared = [];

    /// <summary>
    /// The fire tower is the group that starts at level 0. The group text is part of the key, and
    /// so of the trigger's name "Built_FIER_TOWER_0", which player saves use. Level also compares
    /// against this exact spelling.
    /// </summary>
    public static readonly EstateSettings FireTower0 = Level("FIER_TOWER", 0);
    public static readonly EstateSettings FireTower1 = Level("FIER_TOWER", 1);
    public static readonly EstateSettings FireTower2 = Level("FIER_TOWER", 2);
    public static readonly EstateSettings FireTower3 = Level("FIER_TOWER", 3);
    public static readonly EstateSettings FireTower4 = Level("FIER_TOWER", 4);
    public static readonly EstateSettings FireTower5 = Level("FIER_TOWER", 5);

    public static readonly EstateSettings Workbench1 = Level("WORK_BENCH", 1);
    public static readonly EstateSettings Workbench2 = Level("WORK_BENCH", 2);
    public static readonly EstateSettings Workbench3 = Level("WORK_BENCH", 3);

    public static readonly EstateSettings Axe1 = Level("AXE", 1);

    public static readonly EstateSettings WoodStorage1 = Level("WOOD_STORAGE", 1);
    public static readonly EstateSettings WoodStorage2 = Level("WOOD_STORAGE", 2);
    public static readonly EstateSettings WoodStorage3 = Level("WOOD_STORAGE", 3);
    public static readonly EstateSettings WoodStorage4 = Level("WOOD_STORAGE", 4);

    public static readonly EstateSettings FoodStorage1 = Level("FOOD_STORAGE", 1);
    public static readonly EstateSettings FoodStorage2 = Level("FOOD_STORAGE", 2);
    public static readonly EstateSettings FoodStorage3 = Level("FOOD_STORAGE", 3);
    public static readonly EstateSettings FoodStorage4 = Level("FOOD_STORAGE", 4);

    public static readonly EstateSettings Backpack1 = Level("BACKPACK", 1);
    public static readonly EstateSettings Backpack2 = Level("BACKPACK", 2);
    public static readonly EstateSettings Backpack3 = Level("BACKPACK", 3);
    public static readonly EstateSettings Backpack4 = Level("BACKPACK", 4);

    public static readonly EstateSettings Pickaxe1 = Level("PICKAXE", 1);

    public static readonly EstateSettings StoneStorage1 = Level("STONE_STORAGE", 1);
    public static readonly EstateSettings StoneStorage2 = Level("STONE_STORAGE", 2);
    public static readonly EstateSettings StoneStorage3 = Level("STONE_STORAGE", 3);
    public static readonly EstateSettings StoneStorage4 = Level("STONE_STORAGE", 4);

    public static readonly EstateSettings Coat1 = Level("COAT", 1);
    public static readonly EstateSettings Coat2 = Level("COAT", 2);
    public static readonly EstateSettings Coat3 = Level("COAT", 3);

    public static readonly EstateSettings Torch1 = Level("TOURCH", 1);
    public static readonly EstateSettings Torch2 = Level("TOURCH", 2);

    public static readonly EstateSettings StrongAxe1 = Level("STRONG_AXE", 1);
    public static readonly EstateSettings StrongAxe2 = Level("STRONG_AXE", 2);

    public static readonly EstateSettings StrongPickaxe1 = Level("STRONG_PICKAXE", 1);
    public static readonly EstateSettings StrongPickaxe2 = Level("STRONG_PICKAXE", 2);

    /// <summary>
    /// Beacons stand alone: each is marked as a separate group and carries its own number as the
    /// level within it.
    /// </summary>
    public static readonly EstateSettings Beacon1 = Level("HEATBEACON", 1, standsAlone: true);
    public static readonly EstateSettings Beacon2 = Level("HEATBEACON", 2, standsAlone: true);
    public static readonly EstateSettings Beacon3 = Level("HEATBEACON", 3, standsAlone: true);
    public static readonly EstateSettings Beacon4 = Level("HEATBEACON", 4, standsAlone: true);

    public static readonly EstateSettings Crowbar1 = Level("CROWBAR", 1);
    public static readonly EstateSettings Crowbar2 = Level("CROWBAR", 2);

    public static readonly EstateSettings IronStorage1 = Level("IRON_STORAGE", 1);
    public static readonly EstateSettings IronStorage2 = Level("IRON_STORAGE", 2);
    public static readonly EstateSettings IronStorage3 = Level("IRON_STORAGE", 3);

    public static readonly EstateSettings Flamethrower1 = Level("FLAMETHROWER", 1);
    public static readonly EstateSettings Flamethrower2 = Level("FLAMETHROWER", 2);

    /// <summary>
    /// Copies the list on each read, so a caller that changes the array does not change the
    /// declared set. The settings objects inside are shared.
    /// </summary>
    public static EstateSettings[] All => [.. Declared];

    private static EstateSettings Level(string group, int level, bool standsAlone = false)
    {
        var key = $"{group}_{level}";
        // The camp's fire keeps one name from the pit to the great tower; each beacon has its own, for its field.
        var texts = standsAlone ? $"estate_{key.ToLowerInvariant()}" : $"estate_{group.ToLowerInvariant()}";
        // The fire tower departs from the pattern twice. Every level takes the campfire's name,
        // but only level 0 takes its description; levels 1 to 5 share
        // "estate_fier_tower_description".
        var estate = new EstateSettings(key)
        {
            Name = group == "FIER_TOWER" ? "estate_campfire_name" : $"{texts}_name",
            Description = key == "FIER_TOWER_0" ? "estate_campfire_description" : $"{texts}_description",
            Icon = EstateIcons.Of(key),
            SeparateGroups = standsAlone,
            SeparateGroupLevel = standsAlone ? level : 1,
        };
        // Registering here is what puts an estate into All; one built without Level would get no
        // trigger, and Built would fail for it.
        Declared.Add(estate);
        return estate;
    }
}
