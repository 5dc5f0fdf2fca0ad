/*
 * Holds small camp props as meshes, each drawn around the origin from the ground up by its own pen
 * function. They are independent of one another; only LampPlace is tied to a mesh, the lamp post.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>Small things that make the camp look lived in.</summary>
public static class DressingModels
{
    /// <summary>
    /// Shares the x of the lantern on LampPost and lies 0.53 below the point where that hangs, so
    /// the two must move together.
    /// </summary>
    public static readonly Vector3 LampPlace = new(0.75f, 2.35f, 0);

    public static readonly Mesh Barrel = Model.Standing(pen => pen.Barrel(default));

    public static readonly Mesh Crate = Model.Standing(pen => pen.Crate(default, 1));

    public static readonly Mesh LampPost = Model.Standing(pen =>
    {
        pen.Stone.Rock(default, (0.7, 0.4, 0.7), 5);
        pen.Timber.Snowy(0.1)
            .Box((0, 1.6, 0), (0.22, 3.2, 0.22), 0.04)
            .Box((0.35, 2.95, 0), (1.2, 0.16, 0.16))
            .Beam((0, 2.4, 0), (0.45, 2.9, 0), 0.1);
        pen.Lantern((0.75, 2.88, 0));
    });

    /// <summary>Three units of rail fence along x.</summary>
    public static readonly Mesh Fence = Model.Standing(pen =>
    {
        pen.Timber.Snowy(0.1).Rough(0.03).Row(2, (2.6, 0, 0)).Box((0, 0.65, 0), (0.26, 1.3, 0.26));
        // The rails end at x -1.5 and 1.5, so fences placed three units apart meet end to end.
        pen.Planks.Snowy(0.08)
            .Beam((-1.5, 1, -0.16), (1.5, 0.92, -0.16), 0.1, 0.22)
            .Beam((-1.5, 0.45, -0.16), (1.5, 0.54, -0.16), 0.1, 0.22);
    });

    public static readonly Mesh LogBench = Model.Standing(pen =>
    {
        pen.Timber.Mirror().Log((0.7, 0.2, -0.4), (0.7, 0.2, 0.4), 0.24);
        pen.Planks.Snowy(0.1).Box((0, 0.52, 0), (2.3, 0.22, 0.65), 0.06);
    });

    /// <summary>3.4 units square, open to the south.</summary>
    public static readonly Mesh Tent = Model.Standing(pen =>
    {
        // The body is a closed prism; the thin dark triangle at z -1.5 only looks like an opening.
        pen.Paint(0xE8D5A8).Extrude(default, 3, 0, (-1.6, 0), (1.6, 0), (0, 2.4));
        pen.Soot.Extrude((0, 0, -1.5), 0.04, 0, (-0.7, 0), (0.7, 0), (0, 1.8));
        pen.Paint(Palette.Rust).Mottled().Mirror().Row(3, (0, 0, 1.1)).Beam((1.75, 0, 0), (0, 2.55, 0), 1.1, 0.1);
        pen.Snow.Mirror().Beam((0.9, 1.4, 0), (0, 2.68, 0), 3.1, 0.22, 0.08);
        // The two mirrors turn one pole into four, crossing in pairs at the ridge: at x 0 a pole
        // is 3 × 1.8 / 2.1 = 2.57 high, beside the log at 2.55.
        pen.Timber.Log((0, 2.55, -1.95), (0, 2.55, 1.95), 0.1)
            .Mirror()
            .MirrorDepth()
            .Rod((1.8, 0, 1.7), (-0.3, 3, 1.7), 0.08, sides: 4);
    });
}
