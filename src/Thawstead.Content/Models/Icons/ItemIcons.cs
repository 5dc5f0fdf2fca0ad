/*
 * Pairs item types with pictures that set their own angles instead of using the common pose in
 * Icon. Wood and stone are small groups composed here, and the others show a single mesh from
 * ItemModels. Of throws for a type without an arm, so a new item needs one.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Content.Models.Icons;

/// <summary>The icon of each kind of item.</summary>
public static class ItemIcons
{
    /// <summary>
    /// Include hands back the same raised pen, so the second At cancels the 0.39, and the row lays
    /// two logs at z -0.23 and 0.23 beneath the first.
    /// </summary>
    public static readonly ModelPicture Wood = new(
        Model.Of(pen =>
            pen.At(0, 0.39, 0).Include(ItemModels.Log).At(0, -0.39, 0).Row(2, (0, 0, 0.46)).Include(ItemModels.Log)
        ),
        Yaw: 55,
        Pitch: 20
    );
    public static readonly ModelPicture Stone = new(
        Model.Of(pen =>
            pen.Stone.Rock(default, (1.5, 1.35, 1.4))
                .Rock((0.7, 0, -0.5), (0.9, 0.7, 0.9))
                .Rock((-0.5, 0, -0.8), (0.6, 0.45, 0.6), 5)
        ),
        Yaw: 0
    );
    public static readonly ModelPicture Iron = new(ItemModels.Iron, Yaw: 35, Pitch: 35);
    public static readonly ModelPicture Food = new(ItemModels.Apple, Yaw: 0);
    public static readonly ModelPicture Gem = new(ItemModels.Gem, Yaw: 0, Pitch: 15);

    public static ModelPicture Of(ItemType type) =>
        type switch
        {
            ItemType.Wood => Wood,
            ItemType.Rocks => Stone,
            ItemType.Iron => Iron,
            ItemType.Food or ItemType.Tray => Food,
            ItemType.Gem => Gem,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind of item has no icon."),
        };
}
