/*
 * Pushes more into a storage than it can hold, once by deposits and once through a save written by
 * hand. Both tests check that the count agrees with the items lying in the box, and that the log
 * names the exact number left out.
 */
using System.Text;
using Thawstead.Engine.Storage;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Storages;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Economy.Storages;

/// <summary>Deposits straight into a storage, past its capacity, as the offline reward and the cheat panel make them.</summary>
public sealed class InventoryTests
{
    [Fact]
    public void ADepositPastTheCapacityIsKeptWholeUntilTheBoxIsFullAndTheRestIsRefused()
    {
        using var game = new TestGame();
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1", "FOOD_STORAGE_1");
        var (inventory, food) = (game.Get<Inventory>(), game.Get<IStoragesFactory>().Storages[ItemType.Food]);
        // The size the storage reaches with its upgrade at the maximum, in percent on top of the
        // capacity. The box has to hold at least that much.
        var fullUpgrade = game.Get<PassiveUpgradeService>()
            .PassiveUpgrades.Single(upgrade => upgrade.Type == PassiveUpgradeType.StorageSize)
            .MaxValue;
        var had = inventory.GetCount(ItemType.Food);

        inventory.Add(ItemType.Food, 30);
        Assert.Equal(had + 30, inventory.GetCount(ItemType.Food));
        Assert.DoesNotContain(game.Test.Entries, entry => entry.Text.Contains("box is full"));

        inventory.Add(ItemType.Food, 300);
        var shown = inventory.GetCount(ItemType.Food);
        // The deposits sum to had + 330, so an upper bound of had + 329 proves that at least one
        // was refused. The lower bound is the fully upgraded capacity: 30 with an upgrade of 50
        // would give 45.
        Assert.InRange(shown, food.Capacity * (100 + fullUpgrade) / 100, had + 329);
        // Merged items carry a Count above 1, so the counts are summed instead of the objects.
        Assert.Equal(shown, food.Node.FindAll<PhysicItem>().Sum(item => item.Count));
        Assert.Contains(game.Test.Entries, entry => entry.Text.Contains($"{had + 330 - shown} more are not added"));

        game.Restart();
        Assert.Equal(shown, game.Get<Inventory>().GetCount(ItemType.Food));
        // Taking out all that is shown must leave exactly 0, so the merged items come apart
        // without loss after a restart.
        game.Get<Inventory>().Take(ItemType.Food, shown);
        Assert.Equal(0, game.Get<Inventory>().GetCount(ItemType.Food));
    }

    [Fact]
    public void ASaveThatHoldsMoreThanTheBoxFillsItAndSaysSo()
    {
        var folder = new MemoryFolder();
        var save =
            """{"FIER_TOWER_0": true, "WORK_BENCH_1": true, "AXE_1": true, "WOOD_STORAGE_1": true, "storage_Wood": 999}""";
        // The save has to be in the folder before the TestGame is made, since the game loads it
        // while launching.
        folder.Write("save.json", Encoding.UTF8.GetBytes(save));

        using var game = new TestGame(folder);

        var wood = game.Get<IStoragesFactory>().Storages[ItemType.Wood];
        // At most 998 of the saved 999 may fit, so at least one is left out and the message has
        // something to report.
        Assert.InRange(wood.Count, wood.Capacity, 998);
        Assert.Equal(wood.Count, wood.Node.FindAll<PhysicItem>().Sum(item => item.Count));
        Assert.Contains(game.Test.Entries, entry => entry.Text.Contains($"{999 - wood.Count} are left out"));
    }
}
