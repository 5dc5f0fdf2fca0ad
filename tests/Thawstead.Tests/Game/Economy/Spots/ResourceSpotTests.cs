/*
 * Follows the places where resources are gathered, and the wood storage, through purchases and
 * restarts. The tests take charges or items, restart the shared TestGame and compare what is left,
 * which shows what is saved and what starts afresh.
 */
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Storages;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Economy.Spots;

public sealed class ResourceSpotTests : IDisposable
{
    private readonly TestGame game = new();

    private IItemSpotsFactory Registry => game.Get<IItemSpotsFactory>();

    /// <summary>
    /// Searched for at each use, because a restart replaces the scene's objects. Inactive ones are
    /// included, since an emptied tree is switched off until it has grown back.
    /// </summary>
    private PileItemsSpot Heap => game.World.Scenes.Find<PileItemsSpot>(includeInactive: true)!;

    private GatheringItemsSpot Pine =>
        game.World.Scenes.FindAll<GatheringItemsSpot>(includeInactive: true).First(spot => spot.Type == ItemType.Wood);

    public void Dispose() => game.Dispose();

    [Fact]
    public void BeforeTheAxeOnlyTheHeapGivesWood_AndItRefillsAtEveryLaunch()
    {
        Assert.DoesNotContain(Pine, Registry.GetSpots(ItemType.Wood));
        Heap.Take(12);
        game.Restart();
        // Without the axe the emptied heap is full again at 12 after the restart.
        Assert.Equal(12, Heap.Charges);

        game.Buy("AXE_1");
        Assert.Contains(Pine, Registry.GetSpots(ItemType.Wood));
        Heap.Take(9);
        game.Restart();
        // Once the axe is bought the heap no longer refills: 12 - 9 = 3 charges survive the
        // restart.
        Assert.Equal(3, Heap.Charges);
    }

    [Fact]
    public void ATreeKeepsItsChargesOverARestart_AndGrowsBackOnTime()
    {
        Pine.Take(Pine.Charges - 1);
        game.Restart();
        Assert.Equal(1, Pine.Charges);

        Pine.Take(1);
        // Stops 10 s short of the growing time and then runs 12 s more, so the tree is back only
        // if the time before the restart counts too.
        game.Run(Pine.RestoreTime - 10, 0.25f);
        game.Restart();
        Assert.False(Pine.Node.Active);

        game.Run(12, 0.25f);
        Assert.True(Pine.Node.Active);
        Assert.Equal(Pine.MaxCharges, Pine.Charges);
    }

    [Fact]
    public void ABetterAxeRaisesTheChargesOfAStandingTree()
    {
        var before = Pine.MaxCharges;
        game.Buy("STRONG_AXE_1");
        // The higher maximum reaches the standing tree at once, without a restart or regrowth.
        Assert.True(Pine.Charges > before);
        Assert.Equal(Pine.MaxCharges, Pine.Charges);
    }

    [Fact]
    public void AStorageKeepsItsStock_AndSettlesWhenItemsAreTakenFromTheBottom()
    {
        Assert.Equal(0, game.Get<Inventory>().GetStorageCapacity(ItemType.Wood));
        game.Buy("WOOD_STORAGE_1");
        game.Get<Inventory>().Add(ItemType.Wood, 15);
        game.Restart();

        var storage = game.Get<IStoragesFactory>().Storages[ItemType.Wood];
        Assert.Equal((15, 0), (storage.Count, storage.EmptySpace));
        var bottom = storage.GetItemRewardPosition(default);
        storage.Take(14);
        // The single item left must lie where the lowest one lay, so the position matches the one
        // read with 15 in store.
        Near.Equal(bottom, storage.GetItemRewardPosition(default));
    }
}
