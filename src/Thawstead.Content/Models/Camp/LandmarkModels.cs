/*
 * Builds the meshes of an apple stall, bare or stocked, and of a mine entrance, each drawn with a
 * pen in its own space. The stocked stall is the bare one with an apple at each of
 * StallApplePlaces. Those places repeat the shift and tilt under which the trays are drawn, so the
 * two must change together.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Content.Models.Nature;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>What the valley's earlier people left behind. Each faces south.</summary>
public static class LandmarkModels
{
    /// <summary>3.4 units wide and 1.8 deep.</summary>
    public static readonly Mesh EmptyAppleStall = Model.Standing(pen =>
    {
        pen.Planks.Boards((0, 0.55, 0), (3, 1.1, 1.4), 7);
        // What is chained before Mirror is drawn once and what follows it on both sides, so there
        // is one counter but a pair of posts.
        pen.Timber.Box((0, 1.15, 0), (3.3, 0.16, 1.7), 0.05).Mirror().Box((1.5, 1.7, 0.7), (0.2, 3.4, 0.2));
        pen.Awning((0, 3.5, 1), 3.6, 1.3, 0.45, Paints.Green);
        // The two trays are centred on x = -0.75 and 0.75; the apples lie 0.275 to either side of
        // those centres.
        var tray = pen.At(0, 1.4, -0.2).Turn(-15, 0, 0).Row(2, (1.5, 0, 0));
        tray.DarkTimber.Box(default, (1.35, 0.22, 1.1));
        pen.DarkTimber.Mirror().Wheel((1, 0.55, -0.8), 0.55);
    });

    /// <summary>Where apples lie on the stall's two trays.</summary>
    public static readonly IReadOnlyList<Vector3> StallApplePlaces =
    [
        .. from z in (float[])[-0.25f, 0.25f]
        from x in (float[])[-1.025f, -0.475f, 0.475f, 1.025f]
        select new Vector3(0, 1.4f, -0.2f) + Rotations.Euler(-15, 0, 0).Apply(new(x, 0.25f, z)),
    ];

    public static readonly Mesh AppleStall = Model.Of(pen =>
    {
        pen.Include(EmptyAppleStall);
        // Only the position carries the trays' tilt, so the apples themselves stay upright.
        foreach (var place in StallApplePlaces)
            pen.At(place.X, place.Y, place.Z).Include(ItemModels.Apple);
    });

    /// <summary>About five units in radius, with rails that run out to the south.</summary>
    public static readonly Mesh Mine = Model.Standing(pen =>
    {
        var crag = pen.Paint(Palette.Iron.Shaded(1.15f), Palette.Stone).Mottled().Snowy(0.2);
        crag.Rock((0, 0, 2.6), (8, 6, 5), 7)
            .Mirror()
            .Rock((3.1, 0, 0.2), (3.2, 3.8, 3.6))
            .Rock((3.6, 0, -1.7), (1.6, 1.2, 1.5));
        // The opening is a solid dark box, not a hole; its front at z = -0.7 stays behind the
        // front of the timber frame.
        pen.Paint(0x17141C).Box((0, 1.6, 0.3), (2.9, 3.2, 2));
        pen.Timber.Snowy()
            .Box((0, 3.3, -0.8), (4.1, 0.55, 0.7), 0.08)
            .Mirror()
            .Beam((1.6, 0, -0.85), (1.4, 3.1, -0.85), 0.5, bevel: 0.07)
            .Beam((1.4, 2.2, -0.85), (0.6, 3.1, -0.85), 0.26);
        pen.Paint(Palette.Rust).Slope((0, 4.3, 0.7), 3.8, 1.6, 0.6, 2);
        pen.Lantern((-1.85, 3.05, -1.25));
        pen.DarkTimber.Row(6, (0, 0, 0.7)).Box((0, 0.06, -2.7), (1.7, 0.12, 0.3));
        // The sleepers reach up to y = 0.12, which is where the undersides of the rails lie.
        pen.Steel.Mirror().Box((0.5, 0.18, -2.6), (0.1, 0.12, 4.2));
        var cart = pen.At(0, 0.5, -2.9);
        cart.Paint(Palette.Rust).Taper(default, (1, 0.8, 1.3), 1.35, 1.7, 0.07);
        cart.Iron.Box((0, 0.8, 0), (1.45, 0.14, 1.8), 0.04)
            .Mirror()
            .MirrorDepth()
            .Rod((0.45, 0, 0.42), (0.65, 0, 0.42), 0.3, sides: 8);
        cart.At(0, 0.8, 0).Scale(0.42).Include(RockModels.Iron[0].Whole);
    });
}
