/*
 * Draws the face of a living person and what may be worn or grown on it. Draw and the extras take
 * a pen at the head's centre, while Eyes takes one on the eyes' own bone. The caller must scale
 * both pens by Depth, or the eyes would leave the face.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Figures;

/// <summary>The head that everybody shares, drawn from its centre.</summary>
internal static class Faces
{
    /// <summary>A head is this much shallower than it is wide.</summary>
    public const double Depth = 0.92;

    /// <summary>
    /// A little under the widest radius of the head in Draw, 0.68, so that parts placed here sink
    /// slightly into the skin.
    /// </summary>
    private const double Surface = 0.655;
    private const double EyeYaw = 23;
    private static readonly Color Pupil = Color.Hex(0x2B1D1A);

    public static void Draw(Pen head, Color skin, Color brows)
    {
        head.Paint(skin)
            .Mottled(0)
            .Lathe(default, 12, (0.36, -0.55), (0.59, -0.42), (0.68, -0.2), (0.68, 0.22), (0.52, 0.48), (0.2, 0.6));
        var flushed = Color.Lerp(skin, Color.Hex(0xF0605A), 0.4f);
        // The nose goes halfway to the flushed colour, so 0.5 * 0.4 = 0.2 of the way to red; the
        // cheeks go the full 0.4.
        head.Paint(Color.Lerp(skin, flushed, 0.5f)).Ball((0, -0.15, 0.68), (0.1, 0.08, 0.1), 6);
        head.Paint(skin).Mirror().Ball((0.68, -0.08, 0), (0.1, 0.14, 0.09), 5);
        head.Paint(flushed)
            .Mirror()
            .Yaw(41)
            .At(0, -0.19, Surface - 0.02)
            .Turn(90, 0, 0)
            .Cone(default, 0.1, 0.045, 6, 0.08);
        head.Paint(brows.Shaded(0.8f))
            .Mirror()
            .Yaw(EyeYaw)
            .At(0, 0.18, Surface)
            .Turn(0, 0, -9)
            .Box(default, (0.2, 0.055, 0.07));
        head.Paint(0x8A3030)
            .At(0, -0.28, 0.625)
            .Turn(21, 0, 0)
            .Extrude(default, 0.03, 0, (-0.14, 0.01), (0.14, 0.01), (0.08, -0.08), (-0.08, -0.08));
    }

    /// <summary>They have a bone of their own, which a clip flattens to blink.</summary>
    public static void Eyes(Pen eyes)
    {
        var eye = eyes.Mirror().Yaw(EyeYaw).At(0, 0, Surface);
        eye.Paint(Pupil).Ball(default, (0.09, 0.135, 0.05));
        eye.Paint(Color.White, Finish.Glow).Box((0.02, 0.05, 0.04), (0.045, 0.05, 0.02));
    }

    public static void Beard(Pen hair, double length)
    {
        // The length moves the two lower rings, not the upper ones: 0.3 hangs to 0.72 below the
        // head's centre.
        hair.At(0, -0.42, 0.2)
            .Scale(1, 1, 0.85)
            .Lathe(default, 8, (0.14, -length), (0.42, -length * 0.5), (0.56, 0), (0.5, 0.08));
        hair.Mirror().Rod((0.46, -0.46, 0.22), (0.6, 0.1, 0.16), 0.22, 0.13, 5);
        Moustache(hair);
    }

    public static void Moustache(Pen hair) =>
        hair.Mirror().At(0.15, -0.25, 0.65).Turn(0, 14, -14).Ball(default, (0.18, 0.07, 0.08), 5);

    public static void Glasses(Pen head)
    {
        head.Gold.Box((0, 0, 0.7), (0.16, 0.04, 0.04));
        // Shares the eyes' yaw and surface so that each lens frames its eye; the quarter turn
        // points the ring outwards.
        var lens = head.Gold.Mirror().Yaw(EyeYaw).At(0, -0.03, Surface).Turn(90, 0, 0);
        lens.Shell(default, 8, (0.22, 0), (0.22, 0.06), (0.17, 0.06), (0.17, 0));
    }
}
