using Thawstead.Content.Screens;
using Thawstead.Content.Settings;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Tutorial;

namespace Thawstead.Content.Tutorial;

/// <summary>The first minutes of play, one thing at a time, each just as it becomes useful.</summary>
public static class ShippedTutorial
{
    // A step's name is its key in the players' saves: never change one that has shipped.
    private static readonly TutorialStepData[] Steps =
    [
        Build("Tutorial_Campfire", ShippedEstates.FireTower0, "tutorial_campfire"),
        Build("Tutorial_Workbench", ShippedEstates.Workbench1, "tutorial_workbench"),
        Build("Tutorial_Axe", ShippedEstates.Axe1, "tutorial_axe"),
        new SpeedBoosterStepData { Name = "Tutorial_SpeedBooster", Label = "tutorial_speed_booster" },
        Build("Tutorial_WoodStore", ShippedEstates.WoodStorage1, "tutorial_wood_store"),
        Build("Tutorial_FireTower", ShippedEstates.FireTower1, "tutorial_fire_tower"),
        Build("Tutorial_Pantry", ShippedEstates.FoodStorage1, "tutorial_pantry"),
        new UpgradeHeroStepData
        {
            Name = "Tutorial_Upgrade",
            Target = ShippedHeroUpgrades.All()[0],
            Label = "tutorial_upgrade",
            PointerTemplate = Pointers.InWorld,
        },
        Build("Tutorial_Pickaxe", ShippedEstates.Pickaxe1, "tutorial_pickaxe"),
        new HeroBoosterStepData { Name = "Tutorial_HelperBooster", Label = "tutorial_helper_booster" },
        Build("Tutorial_StoneStore", ShippedEstates.StoneStorage1, "tutorial_stone_store"),
    ];

    public static TutorialsList Create() => new(Steps);

    /// <summary>After it, the goal sidebar takes over.</summary>
    public static TutorialStepData Last => Steps[^1];

    private static BuilderStepData Build(string name, EstateSettings estate, string label) =>
        new()
        {
            Name = name,
            Target = estate,
            Label = label,
        };
}
