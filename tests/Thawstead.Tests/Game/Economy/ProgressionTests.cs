/*
 * Covers three ways of progressing: estates bought in groups, equipment that picks the hero's
 * stats, and passive upgrades paid in gems. The estate and upgrade tests build their services by
 * hand over a DummySaveLoad, while the equipment test needs a whole TestGame because it restarts.
 */
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Tests.Game.Economy;

/// <summary>Estates, hero grades and passive upgrades.</summary>
public sealed class ProgressionTests
{
    [Fact]
    public void GroupsAreOrderedByNumberAndTheirLevelIsAPosition()
    {
        using var test = new TestWorld();
        // Keys are given in mixed case and out of order, yet are looked up and reported in
        // capitals.
        var estates = new EstateFactory(
            new DummySaveLoad(),
            [new("Shed_2"), new("SHED_10"), new("shed_1"), new("HALL_2_WING_5")]
        );
        List<string> heard = [];
        estates.Built += estate => heard.Add($"built {estate}");
        estates.AddGroupLevelUpListener("SHED", (group, level) => heard.Add($"{group} {level}"));

        estates.Get("SHED_10").Buy();

        // Sorted by number the group is 1, 2, 10, so buying SHED_10 gives level 3, its position,
        // even with the first two unbought. Group listeners hear of it before Built is raised.
        Assert.Equal(["SHED 3", "built SHED_10"], heard);
        Assert.Equal(["SHED_1", "HALL_2_WING_5"], estates.GetAllLeads().Select(estate => estate.Settings.Key));
        Assert.Equal(0, estates.GetGroupLevel("HALL_WING"));
    }

    [Fact]
    public void EquipmentSelectsTheHeroesStatsAlsoAfterARestart()
    {
        using var game = new TestGame();
        game.Buy("TOURCH_1", "FLAMETHROWER_1", "COAT_2", "BACKPACK_1");
        AssertStats();
        game.Restart();
        AssertStats();

        // Asks the game for its services on each call, so the second call reads those of the
        // restarted game.
        void AssertStats()
        {
            var (grades, stats) = (game.Get<IHeroGradesService>(), game.Get<CharacterSettings>());
            Assert.Equal(
                (stats.AtkDmg[3], stats.Hp[2], 5),
                (grades.GetDamage(), grades.GetMaxHp(), grades.GetBackpackSizeValue())
            );
        }
    }

    [Fact]
    public void APassiveUpgradeCostsItsReducedPriceAndARewardCostsNothing()
    {
        using var test = new TestWorld();
        var money = new MoneyService(new DummySaveLoad());
        // Each level holds a price and a value. The reduction of 15 turns the price of 100 into
        // 85.
        var settings = new PassiveUpgradeSettings([
            new(PassiveUpgradeType.StorageSize, [new(0, 0), new(100, 10)]),
            new(PassiveUpgradeType.CostReduction, [new(0, 0), new(50, 15)]) { ForReward = true },
        ]);
        var service = new PassiveUpgradeService(new DummySaveLoad(), settings, money);
        var storage = service.PassiveUpgrades[0];

        money.AddGems(84);
        // The reward upgrade goes through without touching the 84 gems, though its level is priced
        // at 50. The storage, now at 85, is one gem too dear and is refused.
        service.Upgrade(service.PassiveUpgrades[1]);
        service.Upgrade(storage);
        Assert.Equal((84, 85, 0), (money.Gems, storage.Price, service.GetNotBoughtUpgradesCount()));

        money.AddGems(1);
        service.Upgrade(storage);
        // The second call finds the upgrade at its maximum and changes nothing.
        service.Upgrade(storage);
        Assert.Equal((0, 10, true), (money.Gems, service.GetValue(PassiveUpgradeType.StorageSize), storage.IsMax));
    }
}
