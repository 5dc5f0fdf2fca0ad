/*
 * Draws the camp's fire as a cold pit and six lit levels. Each level pairs a draw method with the
 * height and size that Hearth packs into a HearthModel. The first two lay Embers directly on the
 * ground or in a stone ring, and the later four lift them in a Bowl. The two towers share Keep,
 * and Keep and the kiln share Firebox, whose mouth faces -z.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>The camp's fire, from a cold pit to a great tower; none is over 2.3 units in radius at the ground.</summary>
public static class FireModels
{
    public static readonly Mesh ColdPit = Model.Standing(pen =>
    {
        pen.Paint(0x5A5560).Cone(default, 1.3, 0.08, 9, 1.1);
        pen.Stone.Snowy(0.1).Around(9).Rock((0, 0, 1.35), (0.8, 0.5, 0.7), 5);
        pen.DarkTimber.Around(3).Log((0, 0.1, 0.85), (0.15, 0.65, 0), 0.17);
        pen.Snow.Rough(0.04)
            .Ball((-0.45, 0.05, 0.35), (0.7, 0.16, 0.55), 6)
            .Ball((0.6, 0.05, -0.4), (0.45, 0.14, 0.4), 6);
    });

    /// <summary>
    /// The levels run from smallest to largest. Each height lies in or just above its embers, so it
    /// must follow when a bowl moves: for the Tower, 4.2 + 0.4 × 1.55 = 4.82 is the bed and about
    /// 5.1 its top, around the given 5.
    /// </summary>
    public static readonly IReadOnlyList<HearthModel> Levels =
    [
        Hearth(Campfire, 0.25f, 1.6f),
        Hearth(Pyre, 0.9f, 2),
        Hearth(Brazier, 2.5f, 2.3f),
        Hearth(Kiln, 3.7f, 2.6f),
        Hearth(Tower, 5, 2.9f),
        Hearth(GreatTower, 6.7f, 3.3f),
    ];

    /// <summary>An iron bowl of embers whose bed is half its radius above its foot.</summary>
    internal static void Bowl(Pen pen, double radius, bool gilded = false, bool lit = true)
    {
        // From here on, lengths are fractions of the radius, heights included.
        var bowl = pen.Scale(radius);
        bowl.Iron.Shell(default, 8, (0.4, 0), (0.85, 0.22), (1, 0.58), (0.86, 0.58), (0.78, 0.4));
        (gilded ? bowl.Gold : bowl.Paint(Palette.Rust))
            .Shell((0, 0.5, 0), 8, (0.98, 0), (1.06, 0.03), (1.06, 0.13), (0.86, 0.13))
            .Yaw(22.5)
            .Around(8)
            .Rod((0, 0.5, 0.98), (0, 0.95, 1.12), 0.11, 0.03, 4);
        // The bed's edge at 0.82 falls within the thickness of the iron, whose inner wall is at
        // 0.78 there, so no gap shows around it.
        Embers(bowl.At(0, 0.4, 0), 0.82, lit);
    }

    private static HearthModel Hearth(Action<Pen> draw, float height, float size) =>
        new(Model.Standing(draw), new(0, height, 0), size);

    /// <summary>
    /// The radius widens the heap but leaves its height at 0.18; only a scaled pen, as in Bowl,
    /// makes it taller.
    /// </summary>
    private static void Embers(Pen pen, double radius, bool lit = true)
    {
        (lit ? pen.Paint(Color.Hex(0xE8481C), Palette.FireCore, Finish.Glow) : pen.Soot).Cone(
            default,
            radius,
            0.18,
            8,
            radius * 0.3
        );
        pen.DarkTimber.Scale(radius).Around(3).Rod((0.2, 0.14, 0.75), (-0.1, 0.4, 0), 0.13, sides: 5);
    }

    private static void Campfire(Pen pen)
    {
        pen.Soot.Cone(default, 1.35, 0.06, 9, 1.2);
        pen.Stone.Around(9).Rock((0, 0, 1.35), (0.85, 0.55, 0.7), 5);
        Embers(pen.At(0, 0.05, 0), 0.85);
        pen.Timber.Around(5).Log((0, 0.1, 0.9), (0.1, 1.15, 0.15), 0.17);
    }

    private static void Pyre(Pen pen)
    {
        pen.Stone.RingWall(default, 1.8, 10, 2, 0.36);
        Embers(pen.At(0, 0.6, 0), 1.3);
        for (var layer = 0; layer < 4; layer++)
        {
            // Higher layers are shorter, from 1.1 down to 0.74, which tapers the stack.
            var reach = 1.1 - layer * 0.12;
            // Each layer turns by 90 degrees to cross the one below, and the mirror makes its log
            // a pair. Layers rise by 0.3 while logs are 0.38 thick, so they bite into each other
            // and none floats.
            pen.At(0, 0.82 + layer * 0.3, 0)
                .Yaw(25 + layer * 90)
                .MirrorDepth()
                .Timber.Log((-reach, 0, reach * 0.6), (reach, 0, reach * 0.6), 0.19);
        }
    }

    private static void Brazier(Pen pen)
    {
        pen.Stone.RingWall(default, 1.95, 10, 1).RingWall((0, 0.35, 0), 1.05, 7, 3, 0.5);
        pen.PaleStone.Cylinder(default, 1.7, 0.36, 10);
        pen.Timber.Yaw(45).Around(4).Beam((0, 0.3, 1.6), (0, 2.3, 1.05), 0.3, bevel: 0.05);
        Bowl(pen.At(0, 1.8, 0), 1.35);
    }

    private static void Kiln(Pen pen)
    {
        pen.Stone.RingWall(default, 2.1, 10, 1).RingWall((0, 0.35, 0), 1.45, 8, 5, 0.48);
        pen.PaleStone.Cylinder(default, 1.85, 0.36, 10);
        pen.Timber.Cylinder((0, 2.7, 0), 1.7, 0.3, 8, 0.07)
            .Yaw(45)
            .Around(4)
            .Beam((0, 0.3, 1.85), (0, 2.8, 1.45), 0.34, bevel: 0.05);
        Firebox(pen.At(0, 0.4, -1.45));
        // The timber deck spans 2.7 to 3, so the bowl's foot is sunk 0.05 into it.
        Bowl(pen.At(0, 2.95, 0), 1.45);
    }

    private static void Tower(Pen pen)
    {
        Keep(pen, Paints.Red);
        // Keep's stone top ends at 3.6 + 0.6 = 4.2, and the bowl stands right on it.
        Bowl(pen.At(0, 4.2, 0), 1.55);
    }

    private static void GreatTower(Pen pen)
    {
        Keep(pen, Paints.Blue);
        // The lit room starts on Keep's top and reaches 5.6, into the slab that spans 5.5 to 5.8.
        // The posts run from 4.15 to 5.55 and overlap both, and the bowl stands on the slab.
        pen.Lamplight.Cylinder((0, 4.2, 0), 0.95, 1.4);
        pen.PaleStone.Cylinder((0, 5.5, 0), 1.45, 0.3, 8, 0.08)
            .Yaw(22.5)
            .Around(8)
            .Box((0, 4.85, 1.1), (0.3, 1.4, 0.3));
        // The gold band covers the step where the wide stone base gives way to the narrower brick.
        pen.Gold.Shell((0, 1.85, 0), 8, (1.7, 0), (1.82, 0.08), (1.5, 0.26));
        pen.Mirror().At(1.85, 4.2, 0).Pennant(default, 1.5, Paints.Yellow);
        Bowl(pen.At(0, 5.8, 0), 1.75, gilded: true);
    }

    private static void Keep(Pen pen, Color banners)
    {
        pen.Stone.Cylinder(default, 2.3, 0.35, 8, 0.08).RingWall((0, 0.3, 0), 1.65, 8, 3, 0.52);
        pen.Brick.RingWall((0, 1.85, 0), 1.4, 8, 4, 0.48);
        pen.PaleStone.Lathe((0, 3.6, 0), 8, (1.4, 0), (1.95, 0.35), (1.95, 0.6))
            .Yaw(45)
            .Around(4)
            .Taper((0, 0.3, 1.75), (0.6, 1.9, 0.8), 0.45, 0.4, 0.07);
        var banner = pen.Around(4).At(0, 3.75, -1.72);
        banner.Paint(banners).Extrude(default, 0.07, 0, (-0.42, 0), (-0.42, -1.2), (0, -1.55), (0.42, -1.2), (0.42, 0));
        banner.Gold.Extrude((0, -0.9, -0.04), 0.05, 0, (0, -0.3), (0.22, 0), (0, 0.36), (-0.22, 0));
        // The eighth of a turn puts the lanterns at the corners, between the banners.
        pen.Yaw(45).Around(4).Lantern((0, 3.8, 1.85));
        Firebox(pen.At(0, 0.35, -1.65));
    }

    private static void Firebox(Pen pen)
    {
        (double, double)[] arch = [(-0.45, 0), (0.45, 0), (0.45, 0.7), (0.22, 0.98), (-0.22, 0.98), (-0.45, 0.7)];
        // The same arch serves twice: enlarged for the stone, where its half width grows from 0.45
        // to 0.65, and at its own size for the glow, which leaves a stone surround.
        pen.PaleStone.Scale(1.45, 1.25, 1).Extrude(default, 0.4, 0.05, arch);
        pen.Paint(Palette.FireCore, Palette.Fire, Finish.Glow).Extrude((0, 0.05, -0.2), 0.04, 0, arch);
        // The bars stand slightly further out than the glow at z -0.2, so they show dark against
        // it.
        pen.Iron.Row(3, (0.25, 0, 0)).Box((0, 0.52, -0.24), (0.07, 0.98, 0.05));
    }
}
