/*
 * Draws gear for icons in thick, simple shapes on a pen the caller has placed. Axe, pickaxe and
 * torch pass the pen through Haft, which draws the shaft, and then Head, which picks the metal for
 * what follows. Grades run from 0 for stone to 2 for gold, whereas Backpack counts its levels from
 * 1.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Icons;

/// <summary>Tools and packs drawn stouter than life, so that they read at the size of a fingertip.</summary>
internal static class GearEmblems
{
    public static void Axe(Pen pen, int grade) =>
        Head(Haft(pen), grade)
            .Extrude(
                (0, 0.6, 0),
                0.26,
                0.05,
                (-0.3, -0.2),
                (0.25, -0.2),
                (0.7, -0.55),
                (0.85, 0),
                (0.7, 0.5),
                (0.25, 0.25),
                (-0.3, 0.25)
            );

    public static void Pickaxe(Pen pen, int grade) =>
        Head(Haft(pen), grade)
            .Extrude(
                (0, 0.7, 0),
                0.28,
                0.04,
                (-1, -0.35),
                (-0.3, -0.1),
                (0.3, -0.1),
                (1, -0.35),
                (0.55, 0.15),
                (0, 0.3),
                (-0.55, 0.15)
            );

    public static void Torch(Pen pen, int grade)
    {
        // The squash shortens haft and bowl alike. The flame below uses the plain pen, so it keeps
        // its proportions; its foot is at 0.5 for grade 1 and 0.4 for grade 2.
        Head(Haft(pen.At(0, -0.1, 0).Scale(1, 0.7, 1)), grade).Cone((0, 0.6, 0), 0.2, 0.5, 8, 0.36);
        Emblems.Flame(pen.At(0, 1.1, 0).Scale(0.5 + grade * 0.1));
    }

    public static void Crowbar(Pen pen, int grade)
    {
        // Paint and metal change together: grade 1 is red with steel, grade 2 blue with gold.
        pen.Paint(grade > 1 ? Paints.Blue : Paints.Red, Finish.Gloss).Rod((0, -0.8, 0), (0, 0.6, 0), 0.14);
        Head(pen, grade)
            .Wire(0.13, (0, 0.55, 0), (0.08, 0.9, 0), (0.35, 1.05, 0), (0.6, 0.9, 0))
            .Rod((0.58, 0.93, 0), (0.7, 0.5, 0), 0.14, 0.04)
            .Rod((0, -0.75, 0), (-0.2, -1.2, 0), 0.14, 0.05);
    }

    public static void Flamethrower(Pen pen, int grade)
    {
        pen.Iron.Rod((0, -1, 0), (0, 0.4, 0), 0.17).Box((0.35, -0.75, 0), (0.6, 0.22, 0.22), 0.05);
        pen.Paint(grade > 1 ? Paints.Blue : Paints.Red, Finish.Gloss).Cylinder((-0.4, -0.9, 0), 0.33, 1, 8, 0.12);
        Head(pen, grade).Cone((0, 0.2, 0), 0.2, 0.45, 8, 0.34);
        // At half size the flame's foot is at 1.05 - 0.5 = 0.55, low enough to rise out of the
        // nozzle.
        Emblems.Flame(pen.At(0, 1.05, 0).Scale(0.5));
    }

    public static void Backpack(Pen pen, int level)
    {
        // Only levels 1 to 4 have a cloth; any other throws. Side pockets join from level 2 and a
        // bedroll from level 3, which turns from cream to yellow at level 4.
        var cloth = ((Color[])[Palette.Timber, Paints.Green, Paints.Blue, Paints.Red])[level - 1];
        pen.Paint(cloth).Box(default, (1.35, 1.6, 0.8), 0.22);
        pen.Paint(cloth.Shaded(1.25f))
            .Box((0, 0.5, -0.05), (1.42, 0.7, 0.85), 0.2)
            .Box((0, -0.45, -0.42), (0.9, 0.5, 0.25), 0.08);
        // Gold is chosen on the mirrored pen, so the buckles come in pairs like the straps beneath
        // them.
        pen.DarkTimber.Mirror()
            .Box((0.35, 0.35, -0.47), (0.16, 0.7, 0.06))
            .Gold.Box((0.35, 0.12, -0.5), (0.25, 0.2, 0.08));
        if (level > 1)
            pen.Paint(cloth.Shaded(0.85f)).Mirror().Box((0.78, -0.3, 0), (0.36, 0.75, 0.55), 0.1);
        if (level > 2)
            pen.Paint(level > 3 ? Paints.Yellow : Palette.Cream).Rod((-0.85, 1.05, 0), (0.85, 1.05, 0), 0.28, sides: 8);
    }

    /// <summary>
    /// The returned pen is still set to rope, so a caller must choose a material before drawing on,
    /// as Head does.
    /// </summary>
    private static Pen Haft(Pen pen) =>
        pen.Timber.Box(default, (0.22, 2.1, 0.2), 0.06).Rope.Box((0, -0.7, 0), (0.28, 0.45, 0.26), 0.06);

    private static Pen Head(Pen pen, int grade) =>
        grade switch
        {
            0 => pen.Stone,
            1 => pen.Steel,
            _ => pen.Gold,
        };
}
