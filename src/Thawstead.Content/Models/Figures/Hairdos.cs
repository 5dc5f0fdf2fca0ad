/*
 * Draws hair with a pen that already holds its colour. Short is the base to which Quiff, Parted
 * and Tousled add locks, and it ends with Nape, which is also drawn alone beneath a covering hat.
 * Braids and Ponytail draw just the hanging parts, so they need a hairdo or a nape beside them.
 */
using Thawstead.Content.Models.Kit;

namespace Thawstead.Content.Models.Figures;

/// <summary>Hair, drawn from the centre of the head.</summary>
internal static class Hairdos
{
    /// <summary>What shows under a hat.</summary>
    public static void Nape(Pen hair) => hair.Ball((0, 0, -0.2), (0.7, 0.52, 0.58));

    public static void Short(Pen hair)
    {
        // Tipped back by 29 degrees, so that the rim rises clear of the face in front.
        hair.Turn(-29, 0, 0).Lathe(default, 10, (0.69, -0.03), (0.77, 0.12), (0.71, 0.42), (0.48, 0.65), (0.15, 0.74));
        Nape(hair);
    }

    public static void Quiff(Pen hair)
    {
        Short(hair);
        hair.Rod((0.05, 0.46, 0.38), (0.2, 0.82, 0.74), 0.28, 0.05, 5)
            .Rod((-0.26, 0.45, 0.36), (-0.3, 0.74, 0.68), 0.22, 0.04, 5)
            .Rod((0.32, 0.44, 0.3), (0.54, 0.7, 0.52), 0.2, 0.04, 5);
    }

    public static void Parted(Pen hair)
    {
        Short(hair);
        hair.Mirror().Yaw(33).At(0, 0.37, 0.57).Turn(-20, 0, -28).Ball(default, (0.38, 0.17, 0.17), 6);
    }

    public static void Tousled(Pen hair)
    {
        Short(hair);
        hair.At(0, 0.5, -0.05).Around(5).Rod((0, 0, 0.2), (0.1, 0.38, 0.55), 0.22, 0.02, 4);
        hair.Row(3, (0.27, 0, 0)).Rod((0, 0.52, 0.46), (0.05, 0.24, 0.7), 0.17, 0.02, 4);
    }

    public static void Curls(Pen hair)
    {
        var curls = hair.Rough(0.03);
        curls.Ball((0, 0.36, -0.16), (0.8, 0.6, 0.76));
        curls.At(0, 0.42, -0.1).Turn(-26, 0, 0).Around(7).Ball((0, 0, 0.6), 0.3, 5);
    }

    public static void Bald(Pen hair)
    {
        // Reaches up to -0.1 + 0.36 = 0.26, while the skull goes on to 0.6, so the crown stays
        // bare.
        hair.Ball((0, -0.1, -0.25), (0.68, 0.36, 0.52));
        hair.Mirror().Ball((0.64, 0.14, -0.1), (0.2, 0.2, 0.3), 6);
    }

    public static void Braids(Pen hair)
    {
        var side = hair.Mirror();
        side.Ball((0.7, -0.2, -0.16), 0.22, 6).Ball((0.84, -0.44, -0.2), 0.18, 6);
        side.Rod((0.92, -0.62, -0.22), (1.02, -0.92, -0.24), 0.15, 0.02, 5);
        // The tie spans -0.54 to -0.66 and so hides where the tail begins, at -0.62.
        side.Paint(Paints.Red).Rod((0.89, -0.54, -0.21), (0.93, -0.66, -0.22), 0.14, sides: 5);
    }

    /// <summary>Worn over one shoulder, so that it shows from the front too.</summary>
    public static void Ponytail(Pen hair)
    {
        hair.Mirror().Ball((0.62, -0.1, 0.14), (0.16, 0.44, 0.2), 6);
        // Drawn without Mirror, unlike the locks above, so there is one tail, narrowing to a
        // point.
        hair.Aim((-0.45, 0.1, -0.5), (-1.1, -0.7, -0.5))
            .Lathe(default, 6, (0.14, 0), (0.32, 0.4), (0.24, 0.8), (0, 1.25));
    }
}
