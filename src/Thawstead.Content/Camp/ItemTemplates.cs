using Thawstead.Content.Models;
using Thawstead.Content.Models.Nature;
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

    /// <summary>Looks like the heap's until a spot gives it the look of the pine it was cut from.</summary>
    public static PhysicItem Log()
    {
        var item = Item(ItemType.Wood, LogModels.Sledge.Trunk, ItemModels.LogSize);
        var mark = item.Node.AddChild("Mark").Add(new MeshView(LogModels.Sledge.Mark));
        var variants = LogModels.Pines.Select(log => new WoodVariant.VariantData(log.Trunk, log.Mark));
        item.Node.Add(new WoodVariant(item.Node.Require<MeshView>(), mark, [.. variants]));
        return item;
    }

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
