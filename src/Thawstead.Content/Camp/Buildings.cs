/*
 * Builds the workbench and the four storages as nodes, each an estate building at its own place in
 * the valley. All passes a place, an estate and a list of models to Store, and Workbench supplies
 * its own; both turn meshes into levels and hand them to Building, which joins them with the
 * staked plot under one EstateBuilding. A storage also has a stock node, with the pile, the
 * footing and the Storage itself, which EnableIfBought ties to the same estate. Storage models
 * must be listed from the first level up, since Store reads both ends of the list.
 */
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Settings;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Economy.Views;

namespace Thawstead.Content.Camp;

/// <summary>The workbench and the four storages: a staked plot at first, and then a grander model for each level.</summary>
public static class Buildings
{
    private const float ScaffoldHeight = 3.2f;

    public static IEnumerable<Node> All() =>
        [
            Workbench(),
            Store(ItemType.Wood, ValleyMap.WoodStorage, ShippedEstates.WoodStorage1, StorageModels.Wood),
            Store(ItemType.Food, ValleyMap.FoodStorage, ShippedEstates.FoodStorage1, StorageModels.Food),
            Store(ItemType.Rocks, ValleyMap.StoneStorage, ShippedEstates.StoneStorage1, StorageModels.Stone),
            Store(ItemType.Iron, ValleyMap.IronStorage, ShippedEstates.IronStorage1, StorageModels.Iron),
        ];

    private static Node Workbench()
    {
        // One footprint serves all the workbench's levels, so its footing and standing places are
        // set once and need no StorageSize.
        var footprint = WorkbenchModels.Footprint;
        var levels = WorkbenchModels.Levels.Select(mesh => Level(mesh, footprint));
        return Building("Workbench", ValleyMap.Workbench, ShippedEstates.Workbench1, footprint, levels)
            .With(Footings.Square(footprint))
            .With(Footings.Around(footprint));
    }

    private static Node Store(ItemType type, Place place, EstateSettings estate, IReadOnlyList<StorageModel> models)
    {
        var levels = models.Select(model => Level(model.Mesh, model.Footprint));
        var building = Building($"{type} storage", place, estate, models[0].Footprint, levels);

        // Hidden, and so off the HUD, until its first level stands.
        var stock = building.AddChild(new Node($"{type} stock") { Active = false });
        // A unit square, because SizeOf gives footprints as scales: one of 3 by 2 becomes (3, 1,
        // 2), which leaves the footing's height alone.
        var footing = stock.AddChild(Footings.Square(Vector2.One));
        var view = stock.AddChild("Pile", models[0].PileCorner).Add(new SquarePileView(models[0].PileSize));
        view.Node.Add(new PileBoxGizmo(view));
        // The standing places are laid out once, around the last level's footprint, and so do not
        // move as the storage grows.
        var storage = new Storage(
            type,
            stock.Add(new ItemsPile(view)),
            stock.Add(Footings.Around(models[^1].Footprint))
        );
        // One size for each model, in the order of the levels. Require counts on Footings.Square
        // having put a DynamicNavUpdater on the footing.
        var size = new StorageSize(footing, view, footing.Require<DynamicNavUpdater>(), [.. models.Select(SizeOf)]);
        stock.With(storage, size, new StorageCapacityControlledByEstateGroup(storage, estate, size));
        return building.With(new EnableIfBought(stock) { Target = estate });
    }

    private static StorageSize.Size SizeOf(StorageModel model) =>
        new(new(model.Footprint.X, 1, model.Footprint.Y), model.PileSize, model.PileCorner);

    /// <summary>
    /// Both arguments are functions, so that a model or scaffold is a new node at each call and
    /// none is made here.
    /// </summary>
    private static BuildingLevelData Level(Mesh mesh, Vector2 footprint) =>
        new(() => new Node("Model").With(new MeshView(mesh)), BuildingSites.Around(footprint, ScaffoldHeight));

    private static Node Building(
        string name,
        Place place,
        EstateSettings estate,
        Vector2 plot,
        IEnumerable<BuildingLevelData> levels
    )
    {
        var building = new Node(name) { LocalPosition = place.Position };
        var placeholder = building.AddChild("Plot").With(new MeshView(ScaffoldModels.Plot(plot)));
        return building.With(new EstateBuilding([.. levels], placeholder) { Target = estate });
    }
}
