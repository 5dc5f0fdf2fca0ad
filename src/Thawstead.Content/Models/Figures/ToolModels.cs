/*
 * Builds the meshes of hand tools and backpacks once, when the class is first used, and keeps them
 * in lists indexed by a level that starts at 0. Levels runs a Draw method for each level, and the
 * axe, pickaxe, torch and mallet start from the shared handle. Metal turns the level into a
 * material. The two anchor points must follow the shapes, since they are written as plain
 * coordinates of the torch's top and the barrel's mouth.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Figures;

/// <summary>What people hold, humblest first. The fist is at the origin, the handle runs up y and the edge looks along z.</summary>
public static class ToolModels
{
    public static IReadOnlyList<Mesh> Axes { get; } = Levels(3, DrawAxe);

    public static IReadOnlyList<Mesh> Pickaxes { get; } = Levels(3, DrawPickaxe);

    public static IReadOnlyList<Mesh> Crowbars { get; } = Levels(2, DrawCrowbar);

    public static IReadOnlyList<Mesh> Torches { get; } = Levels(2, DrawTorch);

    /// <summary>The barrel runs up y.</summary>
    public static IReadOnlyList<Mesh> Flamethrowers { get; } = Levels(2, DrawFlamethrower);

    /// <summary>They hang from the socket on the back.</summary>
    public static IReadOnlyList<Mesh> Backpacks { get; } = Levels(5, DrawBackpack);

    public static Mesh Mallet { get; } =
        Model.Of(pen =>
        {
            DrawHandle(pen, 0.95);
            // The quarter turn lays the head's own y across the handle; starting the cylinder at
            // -0.38 with a length of 0.76 centres it there. The bands have a radius of 0.285
            // against 0.27, so they stand proud of the wood.
            var head = pen.At(0, 0.95, 0).Turn(90, 0, 0);
            head.Planks.Cylinder((0, -0.38, 0), 0.27, 0.76, bevel: 0.05);
            head.Iron.Row(2, (0, 0.46, 0)).Shell(default, 8, (0.285, -0.05), (0.285, 0.05));
        });

    public static Vector3 TorchFlame => new(0, 1.15f, 0);

    /// <summary>
    /// Computed on each read, because DrawFlamethrower needs it while the static properties are
    /// still being filled. An initialised property placed here would still be zero then.
    /// </summary>
    public static Vector3 FlamethrowerMuzzle => new(0, 1.3f, -0.2f);

    /// <summary>
    /// The spread draws all the meshes at once, so an index in the array is the level that was
    /// passed to draw.
    /// </summary>
    private static Mesh[] Levels(int count, Action<Pen, int> draw) =>
        [.. Enumerable.Range(0, count).Select(level => Model.Of(pen => draw(pen, level)))];

    /// <summary>
    /// Level 2 and anything outside 0 and 1 give gold. Crowbars and flamethrowers pass level + 1,
    /// so their two levels are steel and gold, without stone.
    /// </summary>
    private static Pen Metal(Pen pen, int level) =>
        level switch
        {
            0 => pen.Stone,
            1 => pen.Steel,
            _ => pen.Gold,
        };

    /// <summary>Lays an outline's x along the way the tool strikes.</summary>
    private static Pen Edgewise(Pen pen, double height) => pen.At(0, height, 0).Yaw(-90);

    private static void DrawHandle(Pen pen, double length)
    {
        pen.Timber.Rod((0, -0.3, 0), (0, length, 0), 0.075, 0.065);
        pen.DarkTimber.Cylinder((0, -0.36, 0), 0.1, 0.1, 6);
    }

    private static void DrawAxe(Pen pen, int level)
    {
        DrawHandle(pen, 1.35);
        // Heads grow by a tenth per level: 1, 1.1 and 1.2 times the outline. The top level mirrors
        // the blade into a double axe.
        var head = Metal(Edgewise(pen, 1.08).Scale(1 + 0.1 * level), level);
        (level == 2 ? head.Mirror() : head).Extrude(
            default,
            0.16,
            0.05,
            (-0.12, -0.13),
            (0.18, -0.13),
            (0.48, -0.33),
            (0.6, 0),
            (0.52, 0.29),
            (0.18, 0.14),
            (-0.12, 0.14)
        );
        (level == 0 ? head.Rope : head.Paint(Paints.Red)).Box(default, (0.2, 0.32, 0.2));
    }

    private static void DrawPickaxe(Pen pen, int level)
    {
        DrawHandle(pen, 1.3);
        var head = Metal(Edgewise(pen, 1.15).Scale(1 + 0.1 * level), level);
        // The outline covers only the half from x = 0 outwards; Mirror supplies the other point.
        head.Mirror().Extrude(default, 0.15, 0.03, (0, -0.09), (0.36, -0.11), (0.74, -0.3), (0.42, 0.07), (0, 0.15));
        (level == 0 ? head.Rope : head.Paint(Paints.Blue)).Box((0, 0.02, 0), (0.22, 0.32, 0.2));
    }

    private static void DrawCrowbar(Pen pen, int level)
    {
        pen.Paint(level == 0 ? Paints.Red : Palette.Iron, Finish.Gloss).Rod((0, -0.35, 0), (0, 1.1, 0), 0.08);
        // Each piece starts a little inside the one before, the hook at 1.05 under the shaft's end
        // at 1.1, so that no gap shows at the joints.
        Metal(pen, level + 1)
            .Wire(0.085, (0, 1.05, 0), (0, 1.32, 0.06), (0, 1.42, 0.28))
            .Rod((0, 1.43, 0.24), (0, 1.28, 0.62), 0.11, 0.02, 4);
    }

    private static void DrawTorch(Pen pen, int level)
    {
        DrawHandle(pen, 0.9);
        (level == 0 ? pen.Rope : pen.Iron).Lathe((0, 0.72, 0), 6, (0.1, 0), (0.19 + 0.06 * level, 0.16), (0.2, 0.36));
        // Sits at the bowl's rim, 0.72 + 0.36 = 1.08, and its radius of 0.17 fits the opening of
        // 0.2. Move it and TorchFlame along with the bowl.
        pen.Lamplight.Ball((0, 1.08, 0), 0.17, 6);
        if (level > 0)
            pen.Gold.Around(4).Rod((0, 0.88, 0.22), (0, 1.25, 0.28), 0.05, 0.02, 4);
    }

    private static void DrawFlamethrower(Pen pen, int level)
    {
        var barrel = pen.At(0, 0, FlamethrowerMuzzle.Z);
        barrel.Iron.Cylinder((0, -0.3, 0), 0.11, 1.4, 6);
        Metal(barrel, level + 1).Lathe((0, 0.9, 0), 8, (0.13, 0), (0.16, 0.15), (0.25, 0.38));
        // The disc ends at 1.28 + 0.02 = 1.3, the height of FlamethrowerMuzzle, and closes the
        // nozzle, which also ends at 1.28.
        barrel.Lamplight.Cylinder((0, 1.28, 0), 0.17, 0.02);
        pen.DarkTimber.Box((0, 0, -0.04), (0.12, 0.16, 0.36));
        // One tank at level 0 and two at level 1, behind the barrel.
        barrel
            .Paint(Paints.Red, Finish.Gloss)
            .Row(level + 1, (0.34, 0, 0))
            .Cylinder((0, 0.05, -0.22), 0.19, 0.62, bevel: 0.07);
    }

    private static void DrawBackpack(Pen pen, int level)
    {
        // Runs from 0.62 at level 0 to 0.9 at level 4, and the parts below take their places from
        // it. Each level keeps the parts of those before and adds its own.
        var width = 0.62 + 0.07 * level;
        pen.Timber.Mirror().Beam((width / 2, -0.45, -0.08), (width / 2, 0.3 + 0.06 * level, -0.08), 0.09);
        // Deep enough for the load, which stands well behind the head.
        pen.Planks.Box((0, -0.42, -0.44), (width + 0.12, 0.08, 0.84));
        pen.Rope.Row(2, (0, 0.3, 0)).Box((0, 0.04, -0.08), (width, 0.07, 0.06));
        if (level >= 1)
            pen.Paint(0xB98A52).Box((0, -0.04, -0.14), (width - 0.08, 0.6, 0.2), 0.06);
        if (level >= 2)
            pen.Paint(0x8A5434).Mirror().Box((width / 2 + 0.1, -0.24, -0.22), (0.2, 0.32, 0.3), 0.05);
        if (level >= 3)
            pen.Paint(Paints.Teal).Rod((-width / 2, -0.58, -0.3), (width / 2, -0.58, -0.3), 0.14);
        // The height of 0.58 fits level 4 alone, where the posts end at 0.3 + 0.24 = 0.54.
        if (level >= 4)
            pen.Gold.Mirror().Ball((width / 2, 0.58, -0.08), 0.09, 6);
    }
}
