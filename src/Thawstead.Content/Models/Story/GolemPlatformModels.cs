/*
 * Draws the forge floor with a hoist over it: two mirrored posts, a crossbeam, a wheel and a hook
 * on a wire. Floor details share a frame set just above FloorHeight, so they follow if it changes;
 * the hoist is placed from the ground and does not.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>The round forge floor, 2.6 units in radius, on which the golem is put together.</summary>
public static class GolemPlatformModels
{
    public const float FloorHeight = 0.4f;

    public static readonly Mesh Platform = Model.Standing(pen =>
    {
        pen.Stone.RingWall(default, 2.6, 12, 1, 0.42).PaleStone.Cylinder(default, 2.3, FloorHeight, 12);
        var floor = pen.At(0, FloorHeight + 0.01, 0);
        floor.Iron.Cylinder(default, 1.2, 0.04, 12).Around(8).Box((0, 0, 1.35), (0.45, 0.08, 0.45));
        floor.Paint(Palette.Fire, Finish.Glow).Shell((0, 0.05, 0), 12, (0.8, 0), (0.62, 0.01));
        // Drawn once and mirrored, so the brace towards -x leans to the middle from both sides.
        var post = pen.Mirror().At(1.9, 0, 1.6);
        post.Stone.Taper(default, (0.95, 1.5, 0.95), 0.7, 0.7, 0.08)
            .Timber.Box((0, 3, 0), (0.36, 3.6, 0.36), 0.06)
            .Beam((0, 3.7, 0), (-1, 4.7, 0), 0.22);
        post.Lantern((0.5, 4.65, 0));
        pen.Timber.Snowy().Box((0, 4.8, 1.6), (5.1, 0.4, 0.46), 0.07);
        pen.Paint(Palette.Rust).Wheel((0, 4.7, 1.25), 0.55);
        pen.Iron.Wire(
            0.06,
            (0.5, 4.7, 1.25),
            (0.5, 3.5, 1.25),
            (0.7, 3.3, 1.25),
            (0.5, 3.05, 1.25),
            (0.28, 3.25, 1.25)
        );
    });
}
