/*
 * Builds one sledge in two states from the same two parts, Body and Runner. Both parts draw into
 * whatever pen they are given, so the caller decides where they lie and how they tilt. Whole sets
 * them level and loads them, while Wrecked tips the body with one runner still on it and leaves
 * the other on the ground.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>Anders's sledge, four units long with its nose to +z, before and after the storm.</summary>
public static class SledgeModels
{
    public static readonly Mesh Whole = Model.Standing(pen =>
    {
        Body(pen);
        // Mirror comes before At, so the shift is mirrored too and the runners stand at x = 0.8
        // and -0.8.
        Runner(pen.Mirror().At(0.8, 0, 0));
        pen.Timber.At(0, 0.98, 0.5).Row(3, (0.42, 0, 0)).Log((0, 0, -0.7), (0, 0, 0.7), 0.21);
        pen.Crate((0, 0.78, -0.9), 0.95);
    });

    public static readonly Mesh Wrecked = Model.Standing(pen =>
    {
        var tipped = pen.Yaw(65).At(0, 0.05, 0).Turn(-7, 0, -17);
        Body(tipped);
        Runner(tipped.At(-0.8, 0, 0));
        // Starts from the untipped pen, as do the crate, the plank and the snow below, so none of
        // them follows the body's tilt.
        Runner(pen.At(0.4, 0.12, -1.4).Turn(0, 100, 75));
        pen.At(-1.9, -0.05, 0.6).Turn(8, 25, 10).Crate(default, 0.9);
        pen.Planks.Beam((1.3, 0.05, 1.6), (2.2, 0.4, 1.1), 0.3, 0.08);
        pen.Snow.Rough(0.05).Ball((-0.7, 0, -0.9), (1.1, 0.4, 0.7)).Ball((1.5, 0, 0.3), (0.8, 0.35, 0.8));
    });

    private static void Runner(Pen pen)
    {
        // The outline is drawn with its nose towards +x, and the yaw turns that to +z.
        pen.Paint(Paints.Red)
            .Yaw(-90)
            .Extrude(
                default,
                0.18,
                0.03,
                (-1.9, 0),
                (1.4, 0),
                (1.95, 0.25),
                (2.2, 0.75),
                (2, 1.2),
                (1.7, 1.15),
                (1.95, 0.75),
                (1.78, 0.4),
                (1.35, 0.2),
                (-1.9, 0.2)
            );
        // The struts span y = 0.17 to 0.67, so they sink into both the runner's top at 0.2 and the
        // underside of the boards at 0.66.
        pen.Timber.Row(3, (0, 0, 1.1)).Box((0, 0.42, -0.1), (0.14, 0.5, 0.18));
    }

    private static void Body(Pen pen)
    {
        pen.Planks.Boards((0, 0.72, -0.1), (1.8, 0.12, 3.1), 5);
        pen.Paint(Paints.Red)
            .Snowy(0.08)
            .Box((0, 1.9, -1.65), (2, 0.18, 0.18), 0.05)
            .Mirror()
            .Beam((0.85, 0.7, -1.5), (0.85, 1.9, -1.65), 0.16)
            .Beam((0.85, 1.55, -1.6), (0.85, 0.85, 1.1), 0.14);
        pen.Paint(Paints.Teal).Rod((-0.7, 1.05, -1.2), (0.7, 1.05, -1.2), 0.3, sides: 8);
        pen.Rope.Mirror().Rod((0.3, 1.05, -1.2), (0.42, 1.05, -1.2), 0.33, sides: 8);
    }
}
