using Thawstead.Content.Models;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Content.Camp;

/// <summary>The items that go round the camp, and the piles that they lie in.</summary>
public static class ItemTemplates
{
    /// <summary>Quick off the ground, lingering at the top of the arc.</summary>
    public static ItemsTransitorSettings Flight =>
        new() { MaxTime = 0.6f, TimeCurve = Curve.Linear((0, 0), (0.25f, 0.32f), (0.7f, 0.65f), (1, 1)) };

    public static ItemTemplatesDictionary All =>
        new()
        {
            [ItemType.Wood] = Log,
            [ItemType.Rocks] = () => Item(ItemType.Rocks, ItemModels.Rock, ItemModels.RockSize),
            [ItemType.Iron] = () => Item(ItemType.Iron, ItemModels.Iron, ItemModels.IronSize),
            [ItemType.Food] = () => Item(ItemType.Food, ItemModels.Apple, ItemModels.AppleSize),
        };

    public static PhysicItem Log() => Item(ItemType.Wood, ItemModels.Log, ItemModels.LogSize);

    // The models are centred, and a pile lays an item down by its underside.
    private static PhysicItem Item(ItemType type, Mesh mesh, Vector3 size) =>
        new Node(type.ToString())
            .With(new MeshView(mesh))
            .Add(
                new PhysicItem
                {
                    Type = type,
                    Bounds = size,
                    PivotOffset = new(0, -size.Y / 2, 0),
                }
            );
}
