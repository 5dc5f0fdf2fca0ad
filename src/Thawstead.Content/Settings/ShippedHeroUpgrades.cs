using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Grades;

namespace Thawstead.Content.Settings;

/// <summary>The six skills that food raises.</summary>
public static class ShippedHeroUpgrades
{
    public static HeroUpgrade[] All() =>
        [
            Upgrade(HeroUpgrade.MovementSpeed, 1, "move"),
            Upgrade(HeroUpgrade.WoodMiningSpeed, 2, "wood"),
            Upgrade(HeroUpgrade.BuildingSpeed, 3, "build"),
            Upgrade(HeroUpgrade.FoodMiningSpeed, 4, "food"),
            Upgrade(HeroUpgrade.StoneMiningSpeed, 5, "stone"),
            Upgrade(HeroUpgrade.IronMiningSpeed, 6, "iron"),
        ];

    private static HeroUpgrade Upgrade(string assetName, int order, string topic, Picture? icon = null) =>
        new(assetName)
        {
            Name = $"upgrade_{topic}_name",
            Description = $"upgrade_{topic}_description",
            Order = order,
            Icon = icon,
            EmojiIcon = icon,
        };
}
