using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Dead;

/// <summary>What the cold and the years have done to the clothes and the skin of the dead.</summary>
internal static class Rags
{
    private static readonly Color Frost = Palette.Ice;

    // Bright and glossy, so that the ice catches what light there is at dusk and in the storm; only the eyes glow.
    private static readonly Color Glint = Color.Hex(0x8FE6FF);
    private static readonly Color GlintTip = Color.Hex(0xF2FDFF);

    /// <summary>The top of a cloth that the frost has whitened, where the snow settles on the shoulders.</summary>
    public static Color Frosted(Color cloth, float frost = 0.4f) => Color.Lerp(cloth, Frost, frost);

    /// <summary>Strips of cloth round a hem, each torn to a length of its own, that flare a little outwards.</summary>
    /// <param name="arc">The degrees of the hem that are torn, centred on the back; the whole round by default.</param>
    public static void Tatters(
        Pen pen,
        double radius,
        double height,
        double length,
        int count,
        double thickness = 0.05,
        double arc = 360
    )
    {
        var width = Math.Tau * radius * arc / 360 / count * 1.2;
        for (var strip = 0; strip < count; strip++)
        {
            var drop = length * pen.Random.Range(0.35f, 1.1f);
            var tip = width * pen.Random.Range(-0.35f, 0.35f);
            pen.Yaw(180 + arc * ((strip + 0.5) / count - 0.5) + pen.Random.Spread(9))
                .At(0, height, radius * 0.94)
                .Turn(-pen.Random.Range(4, 16), 0, 0)
                .Extrude(
                    default,
                    thickness,
                    0,
                    (-width / 2, 0.04),
                    (width / 2, 0.04),
                    (tip + width * 0.22, -drop),
                    (tip - width * 0.12, -drop * 0.8)
                );
        }
    }

    /// <summary>A hole in the cloth with frost-blue skin behind it; the pen looks out of the surface along +z.</summary>
    public static void Tear(Pen surface, Color skin, double width, double height)
    {
        surface.Paint(skin.Shaded(0.55f)).Ball(default, (width, height, 0.05), 6);
        surface.Paint(skin).At(0, 0, 0.02).Ball(default, (width * 0.72, height * 0.7, 0.045), 6);
    }

    /// <summary>A cluster of ice needles grown on a shoulder, a back or a scalp, pointing up its y axis.</summary>
    public static void Crystals(Pen pen, double size)
    {
        var ice = pen.Paint(Glint, GlintTip, Finish.Gloss);
        ice.Cone(default, 0.09 * size, 0.42 * size, 5);
        ice.Turn(0, 40, -34).Cone(default, 0.07 * size, 0.3 * size, 5);
        ice.Turn(0, -70, 38).Cone(default, 0.06 * size, 0.26 * size, 5);
    }

    /// <summary>Cracks in frozen skin: darker seams, as if the surface had split, never a wound.</summary>
    public static void Cracks(Pen surface, Color skin, int count)
    {
        var seam = surface.Paint(skin.Shaded(0.72f));
        for (var crack = 0; crack < count; crack++)
            seam.At(surface.Random.Spread(0.12f), surface.Random.Spread(0.1f), 0)
                .Turn(0, 0, surface.Random.Range(-60, 60))
                .Box(default, (0.16, 0.025, 0.03));
    }
}
