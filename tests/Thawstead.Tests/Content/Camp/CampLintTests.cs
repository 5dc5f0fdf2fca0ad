/*
 * Checks the shipped camp in a running TestGame: the gathering spots against the costs of the
 * estates, the ground under the standing spots while the camp grows estate by estate, and the
 * models and beacons of the buildings. The ground is tested again after each estate, since a new
 * building can block a place that was open before. AssertOpen does that test for constructions,
 * stores, spots and the campfire alike.
 */
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Economy.Views;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content.Camp;

public sealed class CampLintTests : IDisposable
{
    private readonly TestGame game = new();

    private IEstateFactory Estates => game.Get<IEstateFactory>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryMaterialCanBeGatheredForEver_AndTheHeapLastsUntilTheAxe()
    {
        var spots = game.World.Scenes.FindAll<GatheringItemsSpot>();
        Assert.Distinct(spots.Select(ItemSpotsFactory.GetSpotKey));
        Assert.All(spots, spot => Assert.True(spot.RestoreTime > 0 && spot.Charges > 0));
        // The superset comes first: each material that an estate costs must be the type of some
        // spot.
        Assert.Subset(
            spots.Select(spot => spot.Type).ToHashSet(),
            Estates.GETEVERYTHING().SelectMany(estate => estate.Settings.Items.Keys).ToHashSet()
        );

        string[] beforeTheAxe = ["FIER_TOWER_0", "WORK_BENCH_1", "AXE_1"];
        // The heap has to pay for all three together, the axe included.
        var needed = beforeTheAxe.Sum(key => Estates.Get(key).Settings.Items[ItemType.Wood]);
        Assert.True(game.World.Scenes.Find<PileItemsSpot>()!.Charges >= needed);
    }

    [Fact]
    public void AtEveryLevel_EveryStandingSpotIsOnOpenGround_AndNoBoxOverflows()
    {
        var fullUpgrade = game.Get<PassiveUpgradeService>()
            .PassiveUpgrades.Single(upgrade => upgrade.Type == PassiveUpgradeType.StorageSize)
            .MaxValue;
        foreach (var estate in Estates.GETEVERYTHING())
        {
            game.Get<Builder>().StartBuildingFromConstructionStep(estate, 0);
            game.Run(0.5f, 0.1f);
            // The construction has points of its own, so they are tested before the approval ends
            // this stage.
            AssertOpen(game.Get<Builder>().GetConstructionTransform().Require<InteractPoints>());
            game.Get<Builder>().ApproveBuilding();
            game.Run(1.2f, 0.1f);

            foreach (var storage in game.Get<IStoragesFactory>().Storages.Values)
            {
                // The upgrade is a percentage on top of the capacity: 50 on a store of 20 gives 20
                // * 150 / 100 = 30.
                var most = storage.Capacity * (100 + fullUpgrade) / 100;
                // Adds just what is missing, so the store is full to the brim when its points are
                // tested.
                game.Get<Inventory>().Add(storage.Type, most - storage.Count);
                Assert.Equal(most, storage.Count);
                AssertOpen(storage.InteractableObject);
            }
            AssertOpen(game.Get<Campfire>().InteractPointsProvider.Get()!);
        }
        Assert.All(game.World.Scenes.FindAll<IItemsSpot>(), spot => AssertOpen(spot.InteractableObject));
    }

    [Fact]
    public void BuildingsHaveAModelForEveryLevel_AndBeaconsWarmAgainAfterARestart()
    {
        Assert.All(
            game.World.Scenes.FindAll<EstateBuilding>(),
            building => Assert.Equal(Estates.GetGroup(building.Group).Length, building.Levels.Count)
        );

        game.Buy([.. game.World.Scenes.FindAll<EstateWithHeatArea>().Select(beacon => beacon.Target.Key)]);
        game.Restart();
        Assert.All(game.World.Scenes.FindAll<EstateWithHeatArea>(), beacon => Assert.NotNull(beacon.HeatArea));
    }

    /// <summary>
    /// The points are offsets added to the node's position without its turn. An area below zero
    /// means blocked ground.
    /// </summary>
    private void AssertOpen(InteractPoints points) =>
        Assert.All(
            points.GetPoints().Select(offset => points.Node.Position + offset),
            point => Assert.True(game.Get<IGameField>().GetArea(point) >= 0, $"{points.Node} is blocked at {point}.")
        );
}
