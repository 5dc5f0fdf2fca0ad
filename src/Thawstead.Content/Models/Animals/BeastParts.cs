using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Animals;

/// <summary>The shapes that the animals are made of: barrel bodies, tapered legs, bright eyes.</summary>
internal static class BeastParts
{
    private static readonly Color Pupil = Color.Hex(0x1E1512);

    /// <summary>A lathe whose axis runs along +z from the pen, squashed to a width and a height.</summary>
    public static Pen Barrel(Pen pen, double width, double height, params (double Radius, double Along)[] profile)
    {
        pen.Turn(90, 0, 0).Scale(width, 1, height).Lathe(default, 10, profile);
        return pen;
    }

    /// <summary>A leg from its joint to the ground, thick at the top and with a hoof or paw at the foot.</summary>
    public static void Leg(Pen leg, double length, double top, double foot, Color hoof, double hoofHeight)
    {
        leg.Lathe(
            (0, -length + hoofHeight, 0),
            6,
            (foot, 0),
            (foot * 1.15, (length - hoofHeight) * 0.45),
            (top, length - hoofHeight)
        );
        leg.Paint(hoof).Lathe((0, -length, 0), 6, (foot * 1.25, 0), (foot * 1.1, hoofHeight));
    }

    /// <summary>Two glossy eyes with a glint, set on either side of the head's front.</summary>
    public static void Eyes(Pen head, Point at, double size)
    {
        var eye = head.Mirror().At(at);
        eye.Paint(Pupil, Finish.Gloss).Ball(default, (size * 0.8, size, size * 0.8), 6);
        eye.Paint(Color.White, Finish.Glow).At(size * 0.2, size * 0.35, size * 0.6).Ball(default, size * 0.28, 4);
    }

    /// <summary>A pointed ear that rises from the point and leans outwards.</summary>
    public static void Ear(Pen head, Point root, double height, double width, double lean, Color inner)
    {
        var ear = head.Mirror().At(root).Turn(-10, 0, -lean).Scale(1, 1, 0.45);
        ear.Lathe(default, 4, (width, 0), (width * 0.7, height * 0.55), (0.02, height));
        ear.Paint(inner)
            .At(0, 0.04, 0.12)
            .Lathe(default, 4, (width * 0.6, 0), (width * 0.4, height * 0.5), (0.01, height * 0.85));
    }
}
