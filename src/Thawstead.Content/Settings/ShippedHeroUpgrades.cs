/*
 * Lists the hero skills, each made by Upgrade from an asset name, a position, a topic and an icon.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Grades;

namespace Thawstead.Content.Settings;

/// <summary>The six skills that food raises.</summary>
public static class ShippedHeroUpgrades
{
    /// <summary>
    /// Builds new objects on each call. The order numbers are written by hand and match the array's
    /// order, so a skill put in between means renumbering those after it.
    /// </summary>
    public static HeroUpgrade[] All() =>
        [
            Upgrade(HeroUpgrade.MovementSpeed, 1, "move", UpgradeIcons.Walking),
            Upgrade(HeroUpgrade.WoodMiningSpeed, 2, "wood", UpgradeIcons.Chopping),
            Upgrade(HeroUpgrade.BuildingSpeed, 3, "build", UpgradeIcons.Building),
            Upgrade(HeroUpgrade.FoodMiningSpeed, 4, "food", UpgradeIcons.Picking),
            Upgrade(HeroUpgrade.StoneMiningSpeed, 5, "stone", UpgradeIcons.Mining),
            Upgrade(HeroUpgrade.IronMiningSpeed, 6, "iron", UpgradeIcons.Prying),
        ];

    /// <summary>
    /// The topic yields both text keys: "wood" gives "upgrade_wood_name" and
    /// "upgrade_wood_description".
    /// </summary>
    private static HeroUpgrade Upgrade(string assetName, int order, string topic, Picture icon) =>
        new(assetName)
        {
            Name = $"upgrade_{topic}_name",
            Description = $"upgrade_{topic}_description",
            Order = order,
            Icon = icon,
            EmojiIcon = icon,
        };
}
