/*
 * Draws headwear with a pen at the head's centre that holds the wool's colour, though Helmet
 * brings its own. Bobble, Trapper, Hunter, BearEars and Helmet build on Crown, which tips the pen
 * back, while Fur changes the paint and leaves the pen where it is.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Figures;

/// <summary>Headwear, drawn from the centre of the head: from above it is what tells people apart.</summary>
internal static class Hats
{
    /// <summary>
    /// Extension members, so that they chain like the pen's own; Fur is public because PersonModel
    /// trims the parka and its boots with it.
    /// </summary>
    extension(Pen pen)
    {
        public Pen Fur => pen.Paint(Color.Hex(0xEADFC8), Palette.Cream).Rough(0.015);

        /// <summary>Pushed back, so that the camera still sees the face.</summary>
        private Pen Crown => pen.Turn(-20, 0, 0).At(0, 0.1, 0);
    }

    public static void Bobble(Pen wool)
    {
        wool.Crown.Lathe(default, 10, (0.72, 0.1), (0.66, 0.42), (0.42, 0.68), (0.12, 0.78));
        wool.Crown.Fur.Lathe(default, 10, (0.72, -0.04), (0.79, 0.06), (0.74, 0.22)).Ball((0, 0.92, 0), 0.23, 6);
    }

    public static void Earmuffs(Pen wool)
    {
        // Half a band, which meets its mirror image at x 0 on top of the head.
        wool.Mirror().Wire(0.07, (0.78, 0, 0.04), (0.74, 0.44, 0.04), (0.44, 0.72, 0.04), (0, 0.8, 0.04));
        wool.Fur.Mirror().Ball((0.76, -0.02, 0.06), (0.2, 0.27, 0.27), 6);
    }

    public static void Trapper(Pen wool)
    {
        var crown = wool.Crown;
        crown.Lathe(default, 10, (0.74, 0), (0.76, 0.36), (0.6, 0.6), (0.2, 0.68));
        crown.Fur.Box((0, 0.24, 0.68), (0.92, 0.4, 0.24), 0.09);
        // The flaps start from the untipped pen, so they hang beside the ears and do not lean back
        // with the crown.
        var flap = wool.Mirror().At(0.78, -0.06, -0.08).Turn(0, 0, 18);
        flap.Box(default, (0.2, 0.66, 0.5), 0.08);
        flap.Fur.Box((-0.03, -0.04, 0.02), (0.16, 0.7, 0.58));
    }

    public static void Hunter(Pen wool)
    {
        var crown = wool.Crown;
        // The radius runs out to 0.92 and back to 0.7 to form the brim before the crown rises.
        crown.Scale(1, 1, 1.12).Lathe(default, 8, (0.76, 0.02), (0.92, 0.2), (0.7, 0.16), (0.5, 0.56), (0.06, 0.92));
        var feather = crown.Paint(Paints.Red, Paints.Yellow).At(0.62, 0.2, 0).Turn(-24, 40, -16);
        feather.Extrude(default, 0.05, 0, (0, 0), (0.16, 0.5), (0, 1.05), (-0.16, 0.55));
    }

    public static void Headband(Pen wool) =>
        wool.Turn(-24, 0, 0).Lathe(default, 10, (0.7, 0), (0.83, 0.08), (0.84, 0.24), (0.7, 0.3));

    public static void BearEars(Pen wool)
    {
        var crown = wool.Crown;
        crown.Lathe(default, 10, (0.74, -0.04), (0.78, 0.12), (0.68, 0.42), (0.44, 0.62), (0.12, 0.68));
        crown.Mirror().Ball((0.52, 0.66, 0.1), (0.26, 0.26, 0.14));
        // Set forward to show: the fur reaches z 0.27, the ear behind it 0.24.
        crown.Fur.Mirror().Ball((0.52, 0.67, 0.2), (0.14, 0.14, 0.07), 6);
    }

    public static void Helmet(Pen head)
    {
        var crown = head.Crown.Paint(Paints.Yellow, Finish.Gloss);
        crown.Lathe(default, 10, (0.88, 0.04), (0.74, 0.14), (0.68, 0.42), (0.44, 0.64), (0.12, 0.72));
        // A crest along the middle, rising to 0.8 where the shell stops at 0.72.
        crown.Ball((0, 0.3, 0), (0.13, 0.5, 0.76));
        crown.Lamplight.Rod((0, 0.34, 0.66), (0, 0.36, 0.84), 0.14);
    }
}
