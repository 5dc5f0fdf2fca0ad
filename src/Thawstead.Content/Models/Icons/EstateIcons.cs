/*
 * Builds a table of icons when the class is first used and hands them out by string key. Catalogue
 * joins the groups, and Levels makes their keys from a group name and a number from 1, while the
 * FIER_TOWER keys count from 0. Buildings share one viewing angle, storages and beacons add an
 * item as a badge, and gear is drawn by the emblem classes.
 */
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Icons;

/// <summary>The icon of everything that can be built or crafted, by its key.</summary>
public static class EstateIcons
{
    /// <summary>
    /// ToDictionary throws on a repeated key, and here that would make the whole class fail to
    /// initialise.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ModelPicture> All = Catalogue().ToDictionary();

    /// <summary>
    /// Keys must match exactly, spelling and case included; an unknown one throws
    /// KeyNotFoundException.
    /// </summary>
    public static ModelPicture Of(string key) => All[key];

    /// <summary>
    /// Levels arrive from 1, hence the level - 1 in every array lookup; a count larger than its
    /// array would throw. AXE_1 and PICKAXE_1 fix the grade at 0 for stone, so the STRONG_ keys
    /// begin with steel at 1 and end with gold at 2.
    /// </summary>
    private static IEnumerable<(string, ModelPicture)> Catalogue() =>
        [
            .. FireModels.Levels.Select((hearth, level) => ($"FIER_TOWER_{level}", Burning(hearth))),
            // Each beacon with what grows in its field, so that none is taken for another or for the camp's fire.
            .. Levels(
                "HEATBEACON",
                4,
                level =>
                    WithItem(
                        Model.Of(BurningDraw(BeaconModels.Built)),
                        ((ModelPicture[])[ItemIcons.Wood, ItemIcons.Stone, ItemIcons.Iron, ItemIcons.Food])[level - 1]
                    )
            ),
            .. Levels(
                "WORK_BENCH",
                3,
                level => Building(pen => pen.Include(WorkbenchModels.Levels[level - 1], withSnow: false))
            ),
            .. Storages("WOOD_STORAGE", StorageModels.Wood, ItemIcons.Wood),
            .. Storages("FOOD_STORAGE", StorageModels.Food, ItemIcons.Food),
            .. Storages("STONE_STORAGE", StorageModels.Stone, ItemIcons.Stone),
            .. Storages("IRON_STORAGE", StorageModels.Iron, ItemIcons.Iron),
            .. Tools("AXE", 1, (pen, _) => GearEmblems.Axe(pen, 0)),
            .. Tools("PICKAXE", 1, (pen, _) => GearEmblems.Pickaxe(pen, 0)),
            .. Tools("STRONG_AXE", 2, GearEmblems.Axe),
            .. Tools("STRONG_PICKAXE", 2, GearEmblems.Pickaxe),
            .. Tools("TOURCH", 2, GearEmblems.Torch),
            .. Tools("CROWBAR", 2, GearEmblems.Crowbar),
            .. Tools("FLAMETHROWER", 2, GearEmblems.Flamethrower),
            .. Levels("BACKPACK", 4, level => Icon.Of(pen => GearEmblems.Backpack(pen, level))),
            .. Levels(
                "COAT",
                3,
                level =>
                    Icon.Of(pen => Emblems.Coat(pen, ((Color[])[Palette.Timber, Paints.Blue, Paints.Red])[level - 1]))
            ),
        ];

    private static IEnumerable<(string, ModelPicture)> Levels(string group, int count, Func<int, ModelPicture> icon) =>
        Enumerable.Range(1, count).Select(level => ($"{group}_{level}", icon(level)));

    private static IEnumerable<(string, ModelPicture)> Tools(string group, int count, Action<Pen, int> draw) =>
        Levels(group, count, level => Icon.Slanted(pen => draw(pen, level)));

    /// <summary>
    /// The count comes from the list, so another storage model gets its key without a change here.
    /// </summary>
    private static IEnumerable<(string, ModelPicture)> Storages(
        string group,
        IReadOnlyList<StorageModel> levels,
        ModelPicture item
    ) => Levels(group, levels.Count, level => WithItem(levels[level - 1].Mesh, item));

    /// <summary>
    /// Only the item's mesh is drawn, which does not carry the picture's Yaw, so that angle is
    /// applied to the pen here with its sign reversed.
    /// </summary>
    private static ModelPicture WithItem(Mesh mesh, ModelPicture item) =>
        Icon.Badged(Icon.Fitted(mesh), pen => Icon.Fitted(item.Mesh)(pen.At(-0.3, 0, 0).Yaw(-item.Yaw).Scale(1.15)));

    private static ModelPicture Burning(HearthModel hearth) => Building(BurningDraw(hearth));

    private static Action<Pen> BurningDraw(HearthModel hearth) =>
        pen =>
        {
            pen.Include(hearth.Mesh, withSnow: false);
            // The last lift is measured in scaled units, which keeps the flame's foot near the
            // anchor at any size. For a FlameSize of 1 the scale is 0.8: the foot lies 0.8 below
            // the flame's origin and the lift is 0.72.
            Emblems.Flame(
                pen.At(hearth.FlameAnchor).At(0, 0.3, -0.3).Scale(0.5 + hearth.FlameSize * 0.3).At(0, 0.9, 0)
            );
        };

    private static ModelPicture Building(Action<Pen> draw) => new(Model.Of(draw), Yaw: 18, Pitch: 25);
}
