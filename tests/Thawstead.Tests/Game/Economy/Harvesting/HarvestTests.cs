/*
 * Runs whole games in which the crew gathers for storages and constructions, and checks that no
 * item gets lost and that orders are shared out as expected. The constructor waits for the first
 * crew member, so the tests begin with somebody to work. Start hands an estate to the Builder, and
 * each member's Harvester.Request then shows who fetches what, how much and from where. Some tests
 * add or remove spots through IItemSpotsFactory to force a certain source, or none at all.
 */
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Economy.Storages;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Economy.Harvesting;

public sealed class HarvestTests : IDisposable
{
    private readonly TestGame game = new();

    public HarvestTests()
    {
        game.RunUntil(() => Crew.Count > 0);
        game.WatchTheStory();
    }

    private IReadOnlyList<ICrewMember> Crew => game.Get<ICrew>().Members;

    private Storage WoodStorage => game.Get<IStoragesFactory>().Storages[ItemType.Wood];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryLogTakenFromASpotEndsInABuildingOrInTheStorage()
    {
        var heap = game.World.Scenes.Find<PileItemsSpot>()!;
        // Remembers the heap's charges before any work, so that loose minus the later Charges is
        // what was picked up from it.
        var (loose, built) = (heap.Charges, 0);
        foreach (var key in (string[])["FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "WOOD_STORAGE_1", "FIER_TOWER_1"])
        {
            var estate = Start(key);
            // Each estate has to be bought before the next is started; 200 s is only the limit for
            // the wait.
            game.RunUntil(() => estate.IsBought, 200);
            built += estate.Settings.Items[ItemType.Wood];
        }
        game.RunUntil(() => WoodStorage.Count == WoodStorage.Capacity, 300);
        // Lets items still in motion come to rest, because the sums below have no term for wood on
        // its way.
        game.Run(5);

        // Wood comes from two sources: the heap, known by its missing charges, and trees, known by
        // the WoodCut statistic.
        var taken = loose - heap.Charges + game.Get<StatisticService>().GetParam(StatisticParam.WoodCut);
        Assert.Equal(taken, built + WoodStorage.Count);
        // One PhysicItem for each stored log and none besides, so nothing may be left lying about
        // in the scene.
        Assert.Equal(WoodStorage.Count, game.World.Scenes.FindAll<PhysicItem>().Count);
    }

    [Fact]
    public void EveryItemOfEveryKindIsInAPileInFlightUsedOrThrownAway_WhileAFullCrewWorks()
    {
        game.Buy(
            "FIER_TOWER_0",
            "WORK_BENCH_1",
            "AXE_1",
            "WOOD_STORAGE_1",
            "FIER_TOWER_1",
            "FOOD_STORAGE_1",
            "PICKAXE_1",
            "STONE_STORAGE_1",
            "COAT_1",
            "FIER_TOWER_2",
            "WORK_BENCH_2",
            "TOURCH_1",
            "FIER_TOWER_3",
            "CROWBAR_1",
            "IRON_STORAGE_1"
        );
        game.Get<IHeroFactory>().CreateNearCampfire(game.Get<CharacterSettings>().BoosterHero!);
        var heaps = game.World.Scenes.FindAll<PileItemsSpot>();
        var loose = heaps.Sum(heap => heap.Charges);
        List<ItemsGoal> goals = [];
        var builder = game.Get<Builder>();
        // Collects the goals of each construction as it starts. The list keeps those of finished
        // buildings too, so material that has been used up still counts in Held.
        builder.BuildingStarted += _ => goals.AddRange(builder.Items!.Values);

        // Storages to fill; a construction that has their carriers throw away what it does not need, when their
        // orders are dropped; and one of three materials.
        RunChecking(60);
        var first = Start("STONE_STORAGE_2");
        foreach (var carrier in Crew.Where(hero => !first.Settings.Items.ContainsKey(hero.Harvester.Backpack.Type)))
            carrier.Harvester.Request = null;
        RunChecking(200, () => first.IsBought);
        var second = Start("IRON_STORAGE_2");
        RunChecking(400, () => second.IsBought);
        // Guards against an empty success: for a material nobody gathered, Taken and Held would
        // agree at 0.
        Assert.All(Gathered, pair => Assert.True(Taken(pair.Item1, pair.Item2) > 0, $"No {pair.Item1} was gathered."));
        Assert.NotEmpty(((HarvestersManager)game.Get<IHarvestersManager>()).Discarded);

        // Compares the sums after each game second, so a loss shows up close to the moment it
        // happens. Without until it runs for the full time; with it, it stops as soon as the
        // condition holds and fails if that has not happened within mostSeconds.
        void RunChecking(int mostSeconds, Func<bool>? until = null)
        {
            for (var second = 0; second < mostSeconds && until?.Invoke() != true; second++)
            {
                game.Run(1);
                foreach (var (type, statistic) in Gathered)
                    Assert.Equal(Taken(type, statistic), Held(type));
            }
            Assert.True(until?.Invoke() ?? true, "The construction was not finished.");
        }

        // What has come into play: the gathered amount from the statistics and, for wood only, the
        // charges missing from the loose heaps.
        int Taken(ItemType type, StatisticParam statistic) =>
            game.Get<StatisticService>().GetParam(statistic)
            + (type == ItemType.Wood ? loose - heaps.Sum(heap => heap.Charges) : 0);

        // Where those items can be now: in a storage or on the way there, on a hero's back, in a
        // construction, or thrown away. A new place for items needs a term here, or the sum falls
        // short of Taken.
        int Held(ItemType type) =>
            game.Get<IStoragesFactory>().Storages[type].CountIncludeTransitions
            + Crew.Sum(hero => Load(hero, type))
            + goals.Where(goal => goal.ItemType == type).Sum(goal => goal.Count)
            + ((HarvestersManager)game.Get<IHarvestersManager>()).Discarded.GetValueOrDefault(type);

        // Items in transition are counted along; without them the sum would dip while a hero is
        // loading.
        static int Load(ICrewMember hero, ItemType type) =>
            hero
                .Harvester.Backpack.GetEnumeratorIncludeTransitions()
                .Where(item => item.Type == type)
                .Sum(item => item.Count);
    }

    private static readonly (ItemType, StatisticParam)[] Gathered =
    [
        (ItemType.Wood, StatisticParam.WoodCut),
        (ItemType.Rocks, StatisticParam.StonesMined),
        (ItemType.Iron, StatisticParam.IronMined),
        (ItemType.Food, StatisticParam.FoodCollected),
    ];

    [Fact]
    public void AConstructionIsSharedOutAmongTheFree_AndServedFromTheStorageFirst()
    {
        game.Buy("AXE_1", "WOOD_STORAGE_1");
        game.Get<Inventory>().Add(ItemType.Wood, 2);
        game.Get<IHeroFactory>().CreateNearCampfire(game.Get<CharacterSettings>().BoosterHero!);
        Start("WORK_BENCH_1");
        game.RunUntil(() => Crew[1].Harvester.Request is not null);

        // The bench needs 3 wood. The 2 in the storage go to the first hero, and the 1 still
        // missing is fetched from the heap by the second.
        var (first, second) = (Crew[0].Harvester.Request!, Crew[1].Harvester.Request!);
        Assert.Equal((true, 2), (first.Spot is Storage, first.GoalCount));
        Assert.Equal((true, 1), (second.Spot is PileItemsSpot, second.GoalCount));
    }

    [Fact]
    public void ASearchThatFailsWhileTheValleyGrowsBackIsCountedOnce_AndOnlyOneThatFailsForLongIsAnError()
    {
        var registry = game.Get<IItemSpotsFactory>();
        var heaps = registry.GetSpots(ItemType.Wood).OfType<PileItemsSpot>().ToList();
        heaps.ForEach(registry.RemoveSpot);
        Start("FIER_TOWER_0");
        // 50 s without a heap must pass without a message about the missing spot.
        game.Run(50);
        Assert.DoesNotContain(game.Test.Entries, entry => entry.Text.StartsWith("Can't find spot"));

        // Bringing the heaps back lets a search succeed, which closes the series of failures with
        // one summarizing entry.
        heaps.ForEach(registry.AddSpot);
        game.Run(1);
        Assert.Single(game.Test.Entries, entry => entry.Text.EndsWith("searches in a row failed"));

        heaps.ForEach(registry.RemoveSpot);
        // A new series begins, and 100 s is long enough for it to be reported as an error, but
        // only once.
        game.Run(100);
        Assert.Single(
            game.Test.Entries,
            entry => entry is { Level: LogLevel.Error } && entry.Text.StartsWith("Can't find spot Wood")
        );
    }

    [Fact]
    public void AHeroWhoComesFreeTakesOverHalfOfALongOrder()
    {
        game.Buy("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1", "STRONG_AXE_1", "STRONG_AXE_2");
        game.Buy("BACKPACK_1", "BACKPACK_2", "BACKPACK_3", "BACKPACK_4");
        // The heap is quick to pick up, so its orders are never shared: trees it is.
        var registry = game.Get<IItemSpotsFactory>();
        registry.GetSpots(ItemType.Wood).OfType<PileItemsSpot>().ToList().ForEach(registry.RemoveSpot);
        Start("WOOD_STORAGE_1");
        game.RunUntil(() => Crew[0].Harvester.Request is not null);
        var whole = Crew[0].Harvester.Request!;
        Assert.Equal(6, whole.GoalCount);

        game.Get<IHeroFactory>().CreateNearCampfire(game.Get<CharacterSettings>().BoosterHero!);
        // Read again on each poll until the helper has an order, so it holds the value from just
        // before the split. Remain has already been reduced once the order is shared.
        var left = whole.Remain;
        game.RunUntil(() =>
        {
            if (Crew[1].Harvester.Request is not null)
                return true;
            left = whole.Remain;
            return false;
        });

        // Half of what was still to be picked up when the helper came free, as far as the tree has more to give.
        var share = Crew[1].Harvester.Request!;
        // Halves are rounded up: with 5 left the helper takes 3 and the first hero keeps 2. The
        // second limit is what the spot holds beyond those 5. Requiring half to be above 0 keeps
        // the check from passing with nothing shared.
        var half = Math.Min((left + 1) / 2, share.Spot.Charges - left);
        Assert.True(share.Spot == whole.Spot && half > 0);
        Assert.Equal((ItemType.Wood, half, left - half), (share.Type, share.GoalCount, whole.Remain));
    }

    [Fact]
    public void ASpotThatIsRemovedTakesItsOrdersAlong()
    {
        Start("FIER_TOWER_0");
        game.RunUntil(() => Crew[0].Harvester.Request is not null);
        var spot = Crew[0].Harvester.Request!.Spot;

        // No game time passes between this call and the checks, so the order has to be dropped
        // within RemoveSpot itself.
        game.Get<IItemSpotsFactory>().RemoveSpot(spot);

        Assert.Null(Crew[0].Harvester.Request);
        Assert.DoesNotContain(spot, game.Get<IItemSpotsFactory>().GetSpots(ItemType.Wood));
    }

    /// <summary>
    /// Only starts the construction; the crew takes it up as the game runs on. The estate is
    /// returned so that callers can wait for IsBought or read its cost.
    /// </summary>
    private Estate Start(string key)
    {
        var estate = game.Get<IEstateFactory>().Get(key);
        game.Get<Builder>().StartBuilding(estate);
        return estate;
    }
}
