/*
 * Builds the three levels of a workbench, and the hammer and anvil that lie on it. Trestle,
 * Joinery and Smithy each draw a whole level instead of adding to the one before. The last two
 * share Bench, and all of them get their tools from Clutter, whose pen must have its origin on the
 * worktop. Heights are therefore tied together: moving a worktop means moving the origin passed to
 * Clutter.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>The workbench, from a plank on two stumps to a roofed smithy.</summary>
public static class WorkbenchModels
{
    /// <summary>The width and depth that every level stays within.</summary>
    public static readonly Vector2 Footprint = new(4.4f, 2.6f);

    /// <summary>
    /// In order of level, so index 0 is the first.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> Levels =
    [
        Model.Standing(Trestle),
        Model.Standing(Joinery),
        Model.Standing(Smithy),
    ];

    /// <summary>
    /// The origin lies within the handle, not at its foot, so a hammer is hung or laid by its
    /// middle.
    /// </summary>
    public static readonly Mesh Hammer = Model.Of(pen =>
    {
        pen.Planks.Box((0, -0.05, 0), (0.15, 1, 0.13), 0.04);
        pen.Steel.Box((0, 0.36, 0), (0.52, 0.26, 0.24), 0.05).Box((-0.27, 0.36, 0), (0.16, 0.33, 0.3), 0.05);
    });

    /// <summary>
    /// The foot is at y = 0, so it can be set straight onto the top of a block. The horn reaches to
    /// x = -0.8, the other end only to 0.5.
    /// </summary>
    public static readonly Mesh Anvil = Model.Of(pen =>
        pen.Paint(Palette.Iron, Color.Hex(0x8497B0), Finish.Gloss)
            .Extrude(
                default,
                0.42,
                0.04,
                (-0.4, 0),
                (0.4, 0),
                (0.2, 0.2),
                (0.22, 0.36),
                (0.5, 0.45),
                (0.5, 0.66),
                (-0.8, 0.66),
                (-0.55, 0.44),
                (-0.22, 0.36),
                (-0.2, 0.2)
            )
    );

    private static void Trestle(Pen pen)
    {
        pen.Timber.Mirror().Lathe((0.95, 0, 0), 7, (0.6, 0), (0.45, 0.25), (0.42, 1));
        pen.Planks.MirrorDepth().Box((0, 1.1, 0.34), (3.1, 0.24, 0.65), 0.06);
        // The planks are centred at 1.1 and 0.24 thick, which puts their top at 1.22.
        Clutter(pen.At(0, 1.22, 0));
        pen.Timber.Log((-0.7, 0.2, -0.85), (0.5, 0.2, -1), 0.2);
    }

    private static void Joinery(Pen pen)
    {
        Bench(pen.At(-0.4, 0, -0.2));
        pen.Timber.Mirror().Box((1.85, 1.7, 0.8), (0.26, 3.4, 0.26), 0.05);
        pen.Awning((0, 3.5, 1.1), 4.2, 1.2, 0.45, Paints.Teal);
        pen.Barrel((1.7, 0, -0.3));
    }

    private static void Smithy(Pen pen)
    {
        pen.PaleStone.Boards((0, 0.06, 0), (4.4, 0.14, 2.6), 5);
        // Narrowed so that its 3.1 planks span about x = -2.16 to 0.56. At full width they would
        // pass the footprint's edge at -2.2 and run into the forge, which starts at 0.6.
        Bench(pen.At(-0.8, 0.1, -0.1).Scale(0.88, 1, 1));
        pen.Timber.Mirror().Box((2, 1.7, 0.9), (0.3, 3.4, 0.3), 0.05);
        pen.Paint(Paints.Teal).Roof((0, 4.05, 0.9), 4.6, 1, 0.7, 2);
        pen.Brick.Taper((1.35, 0, 0.6), (1.5, 2.3, 1.3), 1.1, 1, 0.08).Box((1.35, 3.5, 0.6), (0.7, 2.6, 0.7), 0.06);
        pen.PaleStone.Box((1.35, 4.85, 0.6), (0.92, 0.26, 0.92), 0.06);
        // Stands 0.015 above the cap's top, without which the dark flue would not show.
        pen.Soot.Box((1.35, 4.97, 0.6), (0.52, 0.05, 0.52));
        // The brickwork narrows upwards, so at this height its face is near z = 0.05; the glow
        // reaches just in front of it.
        pen.Lamplight.Box((1.35, 1.5, 0.04), (0.7, 0.55, 0.1));
        // The anvil's shift of 0.6 equals the height of the block under it.
        pen.Timber.Cylinder((1.45, 0, -0.8), 0.45, 0.6).At(1.5, 0.6, -0.8).Include(Anvil);
        pen.Lantern((-2.1, 3.25, 0));
    }

    private static void Bench(Pen pen)
    {
        pen.Timber.Box((0, 0.4, 0), (2.6, 0.1, 1)).Mirror().MirrorDepth().Box((1.25, 0.55, 0.48), (0.26, 1.1, 0.26));
        pen.Planks.MirrorDepth().Box((0, 1.18, 0.34), (3.1, 0.26, 0.66), 0.06);
        pen.DarkTimber.Boards((0, 2, 0.85), (2.9, 1.5, 0.1), 6);
        // Hangs three hammers just in front of the back boards, whose face is at z = 0.8.
        pen.At(0, 2.05, 0.7).Row(3, (0.85, 0, 0)).Scale(0.8).Include(Hammer);
        pen.Paint(Paints.Red, Finish.Gloss).Row(2, (0, 0, 0.26)).Box((-1.1, 1.3, -0.66), (0.5, 0.45, 0.16), 0.04);
        Clutter(pen.At(0, 1.31, 0));
    }

    private static void Clutter(Pen top)
    {
        // Turned to lie flat, and lifted by about half the thickness of its head.
        top.At(-0.85, 0.13, 0.1).Turn(90, -30, 0).Include(Hammer);
        var plan = top.At(0.05, 0.01, 0.05).Yaw(8);
        plan.Paint(Paints.Blue).Box(default, (0.8, 0.03, 0.85));
        // Turned flat onto the sheet and 0.02 thicker than it, so the figure shows 0.01 above the
        // blue.
        plan.Paint(Palette.Cream)
            .Turn(90, 0, 0)
            .Extrude(
                default,
                0.05,
                0,
                (-0.2, -0.25),
                (0.2, -0.25),
                (0.2, 0.05),
                (0.3, 0.05),
                (0, 0.3),
                (-0.3, 0.05),
                (-0.2, 0.05)
            );
        // Outline and handle share this pen, so the saw lies flat as one piece; the handle is
        // thicker than the blade and covers its end.
        var saw = top.At(1, 0.04, 0).Turn(90, 110, 0);
        saw.Steel.Extrude(
            default,
            0.04,
            0,
            (-0.35, 0.18),
            (-0.35, -0.22),
            (-0.2, -0.12),
            (-0.1, -0.2),
            (0.05, -0.08),
            (0.15, -0.16),
            (0.3, -0.04),
            (0.4, -0.1),
            (0.6, 0.04),
            (0.6, 0.18)
        );
        saw.Paint(Paints.Red).Box((-0.45, 0, 0), (0.26, 0.42, 0.12), 0.04);
    }
}
