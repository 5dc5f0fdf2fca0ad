/*
 * Builds the levels of the four storages, each as a mesh with the floor on which its pile lies and
 * the ground it blocks. Levels pairs each floor size with a level number, and Level turns the size
 * into wall positions, calls the storage's own drawing method and adds the sign. The drawing
 * methods differ in style but share Deck, Posts and the convention that x and z are half extents,
 * with the back at +z. Each draws its basic parts first and adds more as the level rises.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>The four storages at each level. Roofs keep to the back, so that the piles show from the south.</summary>
public static class StorageModels
{
    private const float FloorHeight = 0.26f;
    private const float PileHeight = 4;
    /// <summary>
    /// Counts once in the span between opposite walls and twice in the footprint, so walls stand
    /// 0.2 outside the floor's edge and the footprint ends 0.2 beyond them.
    /// </summary>
    private const float Rim = 0.4f;

    /// <summary>
    /// Must stay above the four lists: static initialisers run in the order written, and Levels
    /// reads this array at once.
    /// </summary>
    private static readonly Vector2[] Floors = [new(2.5f, 1.8f), new(3.7f, 2.25f), new(3.7f, 3.1f), new(4.9f, 3.2f)];

    public static readonly IReadOnlyList<StorageModel> Wood = Levels(4, ItemModels.Log, Woodshed);
    public static readonly IReadOnlyList<StorageModel> Food = Levels(4, ItemModels.Apple, Larder);
    public static readonly IReadOnlyList<StorageModel> Stone = Levels(4, ItemModels.Rock, StoneYard);
    public static readonly IReadOnlyList<StorageModel> Iron = Levels(3, ItemModels.Iron, IronYard);

    /// <summary>Draws walls that stand at plus and minus x and z.</summary>
    private delegate void Drawing(Pen pen, int level, double x, double z);

    /// <summary>
    /// Takes the first count floors, so a count above four throws. Index 0 becomes level 1; iron,
    /// with three levels, does not use the largest floor.
    /// </summary>
    private static StorageModel[] Levels(int count, Mesh item, Drawing draw) =>
        [.. Floors[..count].Select((floor, index) => Level(index + 1, floor, item, draw))];

    private static StorageModel Level(int level, Vector2 floor, Mesh item, Drawing draw)
    {
        // Half extents, as Drawing expects: the first floor, 2.5 by 1.8, gives walls at 1.45 and
        // 1.1 and a footprint of 3.3 by 2.6.
        var walls = (floor + new Vector2(Rim)) / 2;
        var mesh = Model.Standing(
            pen =>
            {
                draw(pen, level, walls.X, walls.Y);
                Sign(pen.At(-walls.X, 0, -walls.Y), item);
                // The sign has the south corner at -x, so from level 3 the lantern post takes the
                // one at +x.
                if (level > 2)
                    pen.At(walls.X, 0, -walls.Y)
                        .DarkTimber.Box((0, 1.1, 0), (0.16, 2.2, 0.16))
                        .Box((0, 2.15, -0.2), (0.12, 0.12, 0.6))
                        .Lantern((0, 2.1, -0.4));
            },
            level
        );
        return new(mesh, new(0, FloorHeight, 0), new(floor.X, PileHeight, floor.Y), floor + new Vector2(2 * Rim));
    }

    /// <summary>Tells what an empty storage is for.</summary>
    private static void Sign(Pen pen, Mesh item)
    {
        // The post is drawn before the pen moves, so only the board and what hangs on it are
        // raised and tilted.
        var board = pen.DarkTimber.Box((0, 0.8, 0), (0.18, 1.6, 0.18)).At(0, 1.7, -0.15).Turn(30, 0, 0);
        board.Timber.Box(default, (1.15, 1, 0.14), 0.05).Paint(Palette.Cream).Box((0, 0, -0.06), (0.95, 0.8, 0.06));
        // Scales the item to 0.72 wide, whatever its own width, which must not be zero. The
        // flattening is applied outside the turn, so it presses the turned item against the board
        // instead of thinning it along its own axis.
        board.At(0, 0, -0.14).Scale(1, 1, 0.5).Turn(-15, 30, 10).Scale(0.72 / item.Bounds.Size.X).Include(item);
    }

    /// <summary>
    /// The top lies at FloorHeight, where the pile is anchored. The board count rounds down: x =
    /// 1.45 gives 4.
    /// </summary>
    private static void Deck(Pen pen, double x, double z) =>
        pen.Boards((0, FloorHeight / 2, 0), (2 * x + 0.3, FloorHeight, 2 * z + 0.3), (int)(x * 3));

    /// <summary>
    /// Mirrors across x only, so it draws two posts at the given z, which callers set to the back
    /// wall. The pen brings the material.
    /// </summary>
    private static void Posts(Pen pen, double x, double z, double height) =>
        pen.Mirror()
            .Box((x, height / 2, z), (0.3, height, 0.3), 0.05)
            .Beam((x, height - 1, z), (x - 0.8, height - 0.1, z), 0.16);

    private static void Woodshed(Pen pen, int level, double x, double z)
    {
        Deck(pen.Paint(0xEBC58A).Mottled(0.05), x, z);
        for (var course = 0; course < level * 2; course++)
        {
            var y = 0.4 + course * 0.38;
            pen.Timber.Log((-x - 0.35, y, z), (x + 0.35, y, z), 0.21);
            // The side logs stop at course number level, while the back wall goes on to level * 2
            // logs. Each side log starts 0.25 further back than the one below, and the topmost
            // carries the snow.
            if (course <= level)
                (course == level ? pen.Snowy(0.08) : pen)
                    .Timber.Mirror()
                    .Log((x, y - 0.1, -z + course * 0.25), (x, y - 0.1, z + 0.35), 0.21);
        }
        var height = 1.9 + level * 0.45;
        if (level > 1)
            Posts(pen.DarkTimber, x, z, height);
        var shingles = pen.Paint(0x4E9A5A);
        // Level 2 gets a single slope, and levels 3 and 4 a full roof instead.
        if (level == 2)
            shingles.Slope((0, height + 0.3, z + 0.4), 2 * x + 0.7, 1.2, 0.5, 2);
        if (level > 2)
            shingles.Roof((0, height + 0.55, z), 2 * x + 0.8, 1.2, 0.8);
        if (level > 3)
            pen.Mirror().Pennant((x, height + 0.5, z), 1.3, Paints.Yellow);
    }

    private static void Larder(Pen pen, int level, double x, double z)
    {
        Deck(pen.Paint(0xE8C878).Mottled(), x, z);
        pen.Paint(Paints.Red).Snowy(0.08).Mirror().MirrorDepth().Box((x, 0.55, z), (0.3, 1.1, 0.3), 0.05);
        var slats = pen.Planks.At(0, 0.62, 0).Row(2, (0, 0.36, 0));
        slats.Box((0, 0, z), (2 * x, 0.28, 0.12)).Mirror().Box((x, 0, 0), (0.12, 0.28, 2 * z));
        // The front has only this one low board, so that the pile shows over it.
        pen.Planks.Box((0, 0.42, -z), (2 * x, 0.3, 0.12));
        var height = 1.9 + level * 0.42;
        if (level > 1)
            Posts(pen.Timber, x, z, height);
        if (level is 2 or 3)
            pen.Awning((0, height + 0.2, z + 0.3), 2 * x + 0.6, 0.6 + level * 0.3, 0.55, Paints.Red);
        if (level > 2)
        {
            pen.Paint(Palette.Cream).Boards((0, height / 2, z + 0.1), (2 * x, height, 0.1), 7);
            pen.Timber.Box((0, 1.7, z - 0.15), (2 * x, 0.1, 0.45));
            // The jars stand on the shelf's top at y = 1.75: four at level 3, five at level 4.
            pen.Paint(Paints.Yellow, Finish.Gloss)
                .Row(level + 1, (0.8, 0, 0))
                .Lathe((0, 1.75, z - 0.15), 6, (0.16, 0), (0.22, 0.25), (0.13, 0.45));
        }
        if (level < 4)
            return;
        pen.Paint(Paints.Red).Roof((0, height + 0.7, z), 2 * x + 0.8, 1.2, 0.8);
        pen.At(0, height + 1.3, z).Scale(2.2).Include(ItemModels.Apple);
    }

    private static void StoneYard(Pen pen, int level, double x, double z)
    {
        Deck(pen.Paint(0xBFA884).Mottled(0.05), x, z);
        pen.Stone.Wall((0, 0, z + 0.05), 2 * x + 0.5, level + 1)
            .Mirror()
            .At(x + 0.05, 0, -0.15)
            .Yaw(90)
            .Wall(default, 2 * z, level > 1 ? 2 : 1);
        var height = 1.9 + level * 0.42;
        if (level > 1)
            Crane(pen.At(x, 0, z), height + 0.9, level > 2 ? 2.2 : 1.6);
        if (level < 3)
            return;
        // Puts posts at -x and at 0, so the roof covers mainly the -x half and leaves the other to
        // the crane.
        pen.Timber.Row(2, (x, 0, 0)).Box((-x / 2, height / 2, z), (0.28, height, 0.28));
        pen.Paint(Paints.Blue).Roof((-x / 2, height + 0.3, z), x + 0.9, 1, 0.7, level - 1);
        if (level > 3)
            pen.Pennant((-x / 2, height + 0.3, z), 1.4, Paints.Yellow);
    }

    private static void Crane(Pen pen, double height, double reach)
    {
        // The post is drawn first; the pen then moves to near its top and turns, so the arm, rope,
        // load and wheel all swing together if the yaw changes.
        var jib = pen.Timber.Box((0, height / 2, 0), (0.34, height, 0.34), 0.06).At(0, height - 0.2, 0).Yaw(30);
        jib.Planks.Snowy(0.08)
            .Beam((0, 0, 0.5), (0, 0.2, -reach), 0.26, bevel: 0.05)
            .Beam((0, -1.1, 0), (0, 0, -reach / 2), 0.16);
        // The rope hangs 0.2 short of the arm's tip and ends just inside the block, so the two
        // show no gap.
        jib.Rope.Rod((0, 0.1, 0.2 - reach), (0, -0.7, 0.2 - reach), 0.04, sides: 4);
        jib.PaleStone.Box((0, -0.9, 0.2 - reach), (0.7, 0.5, 0.6), 0.08);
        jib.Iron.Yaw(90).Wheel((0, -1.3, 0.28), 0.42);
    }

    private static void IronYard(Pen pen, int level, double x, double z)
    {
        Deck(pen.PaleStone, x, z);
        pen.Brick.Wall((0, 0, z + 0.05), 2 * x + 0.5, level * 2);
        pen.Iron.Mirror().MirrorDepth().Box((x, 0.6, z), (0.3, 1.2, 0.3), 0.05);
        pen.Paint(Palette.Rust).Mirror().At(x, 0.7, 0).Row(2, (0, 0.42, 0)).Box(default, (0.14, 0.26, 2 * z));
        if (level < 2)
            return;
        var height = 2 + level * 0.4;
        Posts(pen.Iron, x, z, height);
        pen.Paint(0x66758C).Roof((0, height + 0.45, z), 2 * x + 0.8, 1, 0.65, 2);
        if (level < 3)
            return;
        pen.Brick.Taper((1.1, 0, z), (1.2, 4.9, 0.9), 0.7, 0.7, 0.06).Iron.Box((1.1, 4.9, z), (0.9, 0.25, 0.9), 0.05);
        // Both glowing slabs stand slightly proud of what holds them, the upper by 0.02, as they
        // would otherwise be hidden inside it.
        pen.Lamplight.Box((1.1, 5.02, z), (0.5, 0.05, 0.5)).Box((1.1, 1.5, z - 0.42), (0.6, 0.5, 0.08));
    }
}
