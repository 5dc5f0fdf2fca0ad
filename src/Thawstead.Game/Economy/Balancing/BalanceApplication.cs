/*
 * Builds a new SettingsProxy from a Balance and the settings in force, one helper for each of the
 * four parts. Required rows that are missing or too short end in a BalanceException before a proxy
 * is returned, so the caller keeps what it had. WinterSceneBalance applies the shipped table first
 * and may then apply a downloaded one to that result, which makes the first result the stock of
 * the second.
 */
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Storages;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>Writes a balance into copies of the settings, so that one which fails half-way changes nothing.</summary>
public static class BalanceApplication
{
    /// <exception cref="BalanceException">A required row is missing, of the wrong kind, or too short.</exception>
    public static SettingsProxy AppliedTo(this Balance balance, SettingsProxy stock) =>
        new(
            Storages(balance, stock.StorageSettings),
            FoodUpgrades(balance, stock.HeroUpgrades),
            CharacterParameters(balance, stock.CharacterSettings),
            [.. stock.Estates.Select(estate => Estate(balance, estate, stock.Estates))]
        );

    private static StorageSettings Storages(Balance balance, StorageSettings settings)
    {
        foreach (var name in (string[])["wood_storage", "food_storage", "stone_storage", "iron_storage"])
        {
            var row = balance.Get(name) as StorageDataObject;
            // The lambda throws for a missing row when the sizes are asked for, not at the lookup
            // above. Their number needs no check, as StorageDataObject reads exactly seven whole
            // numbers or faults.
            settings = settings.Replace(name.ToUpperInvariant(), () => row?.Sizes ?? throw Missing(name));
        }
        return settings;
    }

    private static HeroUpgrade[] FoodUpgrades(Balance balance, HeroUpgrade[] upgrades)
    {
        const string priceKey = "Cost_Food_Upgrades (food)";
        // One price row serves all the upgrades. The empty list demands no minimum length yet,
        // since that depends on each upgrade's levels and is checked below. The cast drops
        // fractions: 12.9 becomes 12.
        var prices = Array.ConvertAll(Values(balance, priceKey, []), price => (int)price);
        return Array.ConvertAll(
            upgrades,
            upgrade =>
            {
                var row = balance.Get(upgrade.AssetName) ?? throw Missing(upgrade.AssetName);
                var written = (HeroUpgrade)row.Write(upgrade) with { Prices = prices };
                RequireLength(upgrade.AssetName, written.Values.Length, 1);
                // Each level needs a price; surplus prices are allowed.
                RequireLength(priceKey, prices.Length, written.Values.Length);
                return written;
            }
        );
    }

    /// <summary>
    /// Each row must be at least as long as the array it replaces. A longer one is accepted and
    /// then sets the minimum for the next balance applied on top.
    /// </summary>
    private static CharacterSettings CharacterParameters(Balance balance, CharacterSettings stock) =>
        stock with
        {
            WoodSkill = Values(balance, "Wood skill", stock.WoodSkill),
            StoneSkill = Values(balance, "Stone skill", stock.StoneSkill),
            IronSkill = Values(balance, "Iron skill", stock.IronSkill),
            Backpack = Values(balance, "Backpack", stock.Backpack),
            AtkCountdown = Values(balance, "Atk countdown", stock.AtkCountdown),
            AtkDmg = Values(balance, "Atk dmg", stock.AtkDmg),
            AtkRadius = Values(balance, "Atk radius", stock.AtkRadius),
            ReactionRads = Values(balance, "Reactions rads", stock.ReactionRads),
            Hp = Values(balance, "HP", stock.Hp),
            // The sheet spells this key with a Cyrillic first letter.
            ColdResistance = Values(balance, "\u0421old resistance", stock.ColdResistance),
        };

    private static EstateSettings Estate(Balance balance, EstateSettings estate, EstateSettings[] all)
    {
        // Unlike the other rows, an estate's row is optional.
        if (balance.Get(estate.AssetName) is not EstateDataObject row)
            return estate;
        // The condition is looked up among the estates as they came in, not the copies being
        // built. When none matches, Write keeps the estate's present conditions.
        row.ConditionObj = Array.Find(all, other => other.Key == row.Condition.ToUpperInvariant());
        return (EstateSettings)row.Write(estate);
    }

    private static float[] Values(Balance balance, string key, IReadOnlyList<float> replaced)
    {
        var values = (balance.Get(key) as CharacterParamDataObject)?.Values ?? throw Missing(key);
        RequireLength(key, values.Length, replaced.Count);
        return values;
    }

    // A row cut short by a typing error would otherwise fail hours later, at the level it lacks.
    private static void RequireLength(string key, int length, int least)
    {
        // The key fills column 1, so the numbers start at column 2. With 4 numbers read, columns 2
        // to 5 are filled and the missing one is in column 6, which is 4 + 2.
        if (length < least)
            throw new BalanceException($"Row \"{key}\", column {length + 2}: a number is missing.");
    }

    private static BalanceException Missing(string key) => new($"Row \"{key}\" is missing, or in the wrong table.");
}
