/*
 * Models an outlying fire as a ruin, a snowdrift, a woodpile and a finished tower. Each is drawn
 * from the ground up around the origin by a pen from Model.Standing. The ruin and the tower share
 * FireModels.Bowl, cold and tipped over in one, lit and level in the other.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Camp;

/// <summary>The outlying fires, 1.6 units in radius.</summary>
public static class BeaconModels
{
    public static readonly Mesh Unbuilt = Model.Standing(pen =>
    {
        pen.Stone.RingWall(default, 1.45, 7, 1).Snowy().Rock((1.3, 0, -1.1), (0.8, 0.5, 0.7));
        pen.DarkTimber.Snowy()
            .Beam((-0.7, 0, 0.7), (-0.55, 1.9, 0.6), 0.28)
            .Beam((0.7, 0, 0.7), (0.6, 1.1, 0.6), 0.28)
            .Beam((-1.5, 0.1, -1), (0.2, 0.6, -0.6), 0.26);
        FireModels.Bowl(pen.At(0.2, 0.45, 0).Turn(-15, 0, -30), 0.75, lit: false);
    });

    /// <summary>Snow heaped over the beacon's firewood; the warmth melts it.</summary>
    public static readonly Mesh Drift = Model.Standing(pen =>
    {
        pen.Snow.Rough(0.12).Cone(default, 1.5, 1.1, 9, 0.5);
        pen.Snow.Rough(0.08).At(0.9, 0, 0.5).Cone(default, 0.9, 0.7, 7, 0.2);
        pen.DarkTimber.Snowy().Log((-1.2, 0.35, -0.6), (-1.75, 0.25, -0.9), 0.17);
    });

    /// <summary>What the drift leaves: stacked firewood, and the shovel that dug it out.</summary>
    public static readonly Mesh Woodpile = Model.Standing(pen =>
    {
        pen.Timber.At(0, 0.2, 0).Row(3, (0, 0, 0.38)).Log((-0.75, 0, -0.38), (0.75, 0, -0.38), 0.19);
        pen.Timber.At(0, 0.53, 0.19).Row(2, (0, 0, 0.38)).Log((-0.7, 0, -0.38), (0.7, 0, -0.38), 0.19);
        pen.Paint(Palette.Timber).Rod((1.1, 0.3, 0.3), (1.25, 1.6, 0.5), 0.05);
        pen.Steel.At(1.08, 0.2, 0.28).Turn(8, 0, -6).Box(default, (0.34, 0.44, 0.05), 0.03);
    });

    /// <summary>
    /// The point at height 4 lies in the embers: the bed is at 3.44 + 0.4 × 1.05 = 3.86 and heaps
    /// up to about 4.05. Move it together with the bowl in Draw.
    /// </summary>
    public static readonly HearthModel Built = new(Model.Standing(Draw), new(0, 4, 0), 1.8f);

    private static void Draw(Pen pen)
    {
        pen.Stone.RingWall(default, 1.45, 7, 2);
        // Each quarter turn adds one corner leg and one crossed pair of braces.
        var side = pen.Around(4);
        side.Timber.Beam((0.8, 0.5, 0.8), (0.5, 3.3, 0.5), 0.28, bevel: 0.05);
        side.Planks.Mirror().Beam((-0.72, 1.1, 0.76), (0.56, 2.8, 0.6), 0.09, 0.18);
        pen.Planks.Boards((0, 3.35, 0), (1.9, 0.18, 1.9), 4);
        pen.Paint(Paints.Red)
            .Extrude((0, 3.3, -0.97), 0.06, 0, (-0.35, 0), (-0.35, -0.9), (0, -1.2), (0.35, -0.9), (0.35, 0));
        // The boards are centred at 3.35 and 0.18 thick, so their top at 3.44 carries the bowl.
        FireModels.Bowl(pen.At(0, 3.44, 0), 1.05);
    }
}
