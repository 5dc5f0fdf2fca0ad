/*
 * Draws simple symbols onto a pen that the caller has already placed and scaled, for use as whole
 * icons, as badges or as parts of other emblems. Flat shapes are outlines in x and y given a depth
 * along z, and details such as eyes and buttons lie at negative z, towards the viewer. The methods
 * return nothing and keep no state; the one shared field is the flame's outline, which Flame draws
 * twice.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Icons;

/// <summary>Small bold things, about two units tall and facing -z, of which icons are put together.</summary>
internal static class Emblems
{
    /// <summary>
    /// Runs from y = -1 to 1.1. Code that stands a flame on something counts on its foot being one
    /// unit below the origin.
    /// </summary>
    private static readonly (double, double)[] FlameOutline =
    [
        (0, -1),
        (0.5, -0.85),
        (0.78, -0.4),
        (0.7, 0.1),
        (0.55, 0.45),
        (0.38, 0.2),
        (0.25, 0.65),
        (-0.12, 1.1),
        (-0.18, 0.6),
        (-0.55, 0.2),
        (-0.78, -0.35),
        (-0.52, -0.85),
    ];

    public static void Flame(Pen pen)
    {
        pen.Paint(Palette.Fire, Color.Hex(0xF0502A), Finish.Glow).Extrude(default, 0.4, 0.05, FlameOutline);
        // The core is the same outline at 0.52 of the size. It is also thinner, so without the
        // shift towards -z it would be buried in the outer flame; lowered by 0.36, it spans about
        // -0.88 to 0.21.
        pen.At(0, -0.36, -0.25).Scale(0.52).Lamplight.Extrude(default, 0.4, 0.05, FlameOutline);
    }

    /// <summary>
    /// Both halves are written out, so a change on one side needs its twin at the opposite x.
    /// </summary>
    public static void Heart(Pen pen) =>
        pen.Paint(Paints.Red, Color.Hex(0xFF6F61), Finish.Gloss)
            .Extrude(
                default,
                0.6,
                0.16,
                (0, -0.95),
                (0.85, -0.05),
                (1, 0.4),
                (0.8, 0.8),
                (0.38, 0.88),
                (0, 0.55),
                (-0.38, 0.88),
                (-0.8, 0.8),
                (-1, 0.4),
                (-0.85, -0.05)
            );

    /// <summary>
    /// Ten points, 36 degrees apart, start at the top: even ones lie at radius 1.1 and odd ones at
    /// 0.55. Tip 0 gives (0, 1.1) and tip 1 about (0.32, 0.45).
    /// </summary>
    public static void Star(Pen pen) =>
        pen.Gold.Extrude(
            default,
            0.45,
            0.1,
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(tip =>
                        (
                            Math.Sin(tip * Math.PI / 5) * (tip % 2 == 0 ? 1.1 : 0.55),
                            Math.Cos(tip * Math.PI / 5) * (tip % 2 == 0 ? 1.1 : 0.55)
                        )
                    ),
            ]
        );

    public static void Bolt(Pen pen) =>
        pen.Gold.Extrude(
            default,
            0.4,
            0.05,
            (0.5, 1.1),
            (-0.2, 1.1),
            (-0.7, -0.15),
            (-0.1, -0.15),
            (-0.35, -1.15),
            (0.75, 0.3),
            (0.15, 0.3)
        );

    public static void Arrow(Pen pen) =>
        pen.Paint(Paints.Green, Palette.Grass.Shaded(1.15f))
            .Extrude(default, 0.45, 0.09, (0, 1), (-0.9, 0), (-0.4, 0), (-0.4, -0.9), (0.4, -0.9), (0.4, 0), (0.9, 0));

    /// <summary>
    /// Spokes are laid out around y in the flat, so the quarter turn comes first to stand them up
    /// before the viewer. Mirror comes after the main beam and so doubles only the side twig of
    /// each arm.
    /// </summary>
    public static void Snowflake(Pen pen) =>
        pen.Turn(90, 0, 0)
            .Around(6)
            .Paint(0x6CC3EE, Finish.Gloss)
            .Beam(default, (0, 0, 1.1), 0.2, bevel: 0.04)
            .Mirror()
            .Beam((0, 0, 0.55), (0.32, 0, 0.85), 0.15);

    /// <summary>A screen with a play sign on it: a rewarded ad.</summary>
    public static void Video(Pen pen)
    {
        pen.Paint(Paints.Blue, Color.Hex(0x62C3F7), Finish.Gloss).Box(default, (2.1, 1.5, 0.4), 0.16);
        // The screen's front is at z = -0.2, so the sign at -0.24 stands out of it.
        pen.Paint(0xFFF6E3).Extrude((0.08, 0, -0.24), 0.14, 0.03, (-0.32, -0.42), (-0.32, 0.42), (0.46, 0));
    }

    public static void Sun(Pen pen)
    {
        pen.Gold.Ball(default, (0.65, 0.65, 0.35), 12);
        // Turned upright like the snowflake; the rays begin at 0.7, just clear of the disc's
        // radius of 0.65.
        pen.Turn(90, 0, 0).Around(8).Paint(Palette.Fire).Rod((0, 0, 0.7), (0, 0, 1.15), 0.22, 0, 4);
    }

    public static void Skull(Pen pen)
    {
        // Row follows the cranium in the chain, so only the teeth are repeated. They are 0.29 wide
        // at steps of 0.33, which leaves dark gaps of 0.04.
        pen.Paint(0xDDEAF2)
            .Ball((0, 0.2, 0), (0.95, 0.85, 0.7), 12)
            .Row(3, (0.33, 0, 0))
            .Box((0, -0.62, -0.25), (0.29, 0.6, 0.5), 0.07);
        // The nose lies on the middle line and is drawn before Mirror, which then pairs the eye
        // sockets.
        pen.Soot.Extrude((0, -0.32, -0.62), 0.1, 0, (-0.12, 0), (0.12, 0), (0, 0.22))
            .Mirror()
            .Ball((0.38, 0.12, -0.56), (0.27, 0.29, 0.15));
        pen.Paint(Palette.Ice, Finish.Glow).Mirror().Ball((0.38, 0.12, -0.7), 0.08, 6);
    }

    public static void Trophy(Pen pen)
    {
        pen.DarkTimber.Box((0, -0.85, 0), (1.1, 0.3, 0.9), 0.06);
        // The outline climbs the outside to the rim at 0.72, then turns inwards and down to 0.3,
        // which hollows the cup. The handles are rings centred near the wall, so their inner
        // halves vanish in it.
        pen.Gold.Lathe(
                (0, -0.7, 0),
                10,
                (0.42, 0),
                (0.13, 0.2),
                (0.15, 0.5),
                (0.58, 0.85),
                (0.72, 1.65),
                (0.6, 1.65),
                (0.3, 1.1)
            )
            .Mirror()
            .At(0.72, 0.48, 0)
            .Turn(90, 0, 0)
            .Torus(default, 0.3, 0.08, 8);
    }

    public static void Boot(Pen pen)
    {
        pen.Timber.Extrude(
            default,
            0.7,
            0.14,
            (-0.7, -0.75),
            (1, -0.75),
            (1, -0.3),
            (0.7, -0.08),
            (0.2, 0),
            (0.2, 0.7),
            (-0.7, 0.7)
        );
        // Slightly longer and deeper than the upper, so a lip shows all round.
        pen.Soot.Box((0.15, -0.8, 0), (1.8, 0.2, 0.78), 0.06);
        pen.Paint(Palette.Cream).Box((-0.25, 0.75, 0), (1.15, 0.4, 0.9), 0.14);
    }

    public static void Coat(Pen pen, Color cloth)
    {
        pen.Paint(cloth.Shaded(0.85f), cloth)
            .Taper((0, -0.9, 0), (1.4, 1.5, 0.8), 1.05, 0.7, 0.14)
            .Ball((0, 0.85, 0.1), 0.52)
            .Mirror()
            .Beam((0.45, 0.45, 0), (1.05, -0.4, 0), 0.46, bevel: 0.12);
        // The pen that drew the hem is kept, so cuffs and collar share its cream whatever the
        // cloth. The cuffs must follow the sleeves' ends at (1.05, -0.4).
        var fur = pen.Paint(Palette.Cream).Box((0, -0.9, 0), (1.55, 0.28, 0.92), 0.11);
        fur.Mirror().Ball((1.05, -0.42, 0), 0.29, 6);
        fur.At(0, 0.82, -0.3).Turn(90, 0, 0).Torus(default, 0.36, 0.14);
        pen.Soot.Ball((0, 0.82, -0.36), (0.3, 0.3, 0.1));
        pen.Gold.Row(3, (0, 0.33, 0)).Box((0, -0.22, -0.4), (0.3, 0.11, 0.1), 0.03);
    }

    public static void Face(Pen pen, bool happy)
    {
        pen.Paint(happy ? Paints.Yellow : Palette.Ice).Ball(default, (1, 1, 0.4), 16);
        var ink = pen.Paint(Palette.Ink);
        ink.Mirror().Ball((0.33, 0.22, -0.36), (0.12, 0.19, 0.06));
        // The sign bends the mouth. Happy puts its middle at -0.5 and its corners at -0.26, a
        // smile; otherwise they are at -0.3 and -0.54, a frown.
        var curve = happy ? 0.1 : -0.1;
        ink.Mirror()
            .Wire(0.06, (0, -0.4 - curve, -0.36), (0.24, -0.4 - curve / 2, -0.36), (0.46, curve * 1.4 - 0.4, -0.33));
    }

    /// <summary>A glove that points up.</summary>
    public static void Hand(Pen pen)
    {
        // Palm, raised finger and thumb come before Row, so only the folded fingers are drawn
        // three times.
        pen.Paint(Color.White)
            .Box((0.1, -0.3, 0), (1.15, 0.95, 0.5), 0.2)
            .Box((-0.3, 0.55, 0), (0.36, 1.3, 0.38), 0.14)
            .Beam((-0.3, -0.6, -0.1), (-0.85, 0.05, -0.1), 0.36, bevel: 0.13)
            .Row(3, (0.28, -0.06, 0))
            .Box((0.3, 0.1, -0.1), (0.3, 0.55, 0.5), 0.12);
        pen.Paint(Paints.Blue).Box((0.1, -0.9, 0), (1.1, 0.34, 0.62), 0.1);
    }
}
