/*
 * Builds the table of camp-wide bonuses, working out each one's prices and effects from a step and
 * a first price. The two marked ForReward have a first price of 0, so all their levels cost 0.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Game.Economy.PassiveUpgrades;

namespace Thawstead.Content.Settings;

/// <summary>The seven camp-wide bonuses, of five levels each.</summary>
public static class ShippedPassiveUpgrades
{
    public static PassiveUpgradeSettings Create() =>
        new([
            Upgrade(PassiveUpgradeType.StorageSize, "storage", step: 10, firstPrice: 15),
            Upgrade(PassiveUpgradeType.HealingZone, "healing", step: 20, firstPrice: 10),
            Upgrade(PassiveUpgradeType.SummerZone, "summer", step: 3, firstPrice: 25),
            Upgrade(PassiveUpgradeType.DamageZone, "damage", step: 20, firstPrice: 15),
            Upgrade(PassiveUpgradeType.GemsDropout, "gems", step: 15, firstPrice: 20),
            Upgrade(PassiveUpgradeType.AirdropSize, "airdrop", step: 20, firstPrice: 0) with
            {
                ForReward = true,
            },
            Upgrade(PassiveUpgradeType.CostReduction, "discount", step: 5, firstPrice: 0) with
            {
                ForReward = true,
            },
        ]);

    private static PassiveUpgradeConfig Upgrade(PassiveUpgradeType type, string topic, int step, int firstPrice)
    {
        // Six factors make five levels, since index 0 is the start, with no price and no effect.
        // Storage, with a step of 10 and a first price of 15, costs 0, 15, 30, 60, 90, 150 and
        // gives 0, 10, 20, 30, 40, 50.
        int[] priceFactors = [0, 1, 2, 4, 6, 10];
        var levels = priceFactors.Select((factor, level) => new PassiveUpgradeLevel(firstPrice * factor, step * level));
        return new(type, [.. levels])
        {
            Id = topic,
            Label = $"passive_{topic}",
            Description = $"passive_{topic}_description",
            Sprite = UpgradeIcons.Of(type),
        };
    }
}
