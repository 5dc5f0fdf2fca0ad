/*
 * Draws the radio mast and its hut as two separate meshes, each about its own origin. The mast is
 * stacked in a loop, one storey on another, and then gets its rod, lamp and dish at fixed heights.
 * A change to Storeys or StoreyHeight therefore needs new numbers for those and for LampPlace.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>The radio mast, and the hut whose door looks south.</summary>
public static class RadioModels
{
    private const int Storeys = 6;
    private const double StoreyHeight = 2;

    public static readonly Vector3 LampPlace = new(0, 13.6f, 0);

    public static readonly Mesh Mast = Model.Standing(pen =>
    {
        pen.PaleStone.Snowy().Around(4).Box((1.6, 0.2, 1.6), (0.9, 0.5, 0.9), 0.1);
        for (var storey = 0; storey < Storeys; storey++)
        {
            // Each storey's top is the next one's foot, 1.38 after the first, so the legs run on
            // unbroken. The sixth ends at 0.28; an eighth would fall below zero and cross over.
            var (low, high) = (1.6 - storey * 0.22, 1.38 - storey * 0.22);
            pen.At(0, storey * StoreyHeight, 0)
                .Around(4)
                .Paint(storey % 2 == 0 ? Paints.Red : Palette.Cream)
                .Beam((low, 0, low), (high, StoreyHeight, high), 0.24)
                .Box((0, StoreyHeight, high), (2 * high, 0.16, 0.16))
                .Beam((-low, 0, low), (high, StoreyHeight, high), 0.12);
        }
        pen.Iron.Rod((0, 11.9, 0), LampPlace, 0.1).Row(2, (0, 0.5, 0)).Box((0, 12.7, 0), (1.7, 0.08, 0.08));
        pen.Paint(0xFF4A3C, Finish.Glow).Ball(LampPlace, 0.32);
        var dish = pen.At(0.6, 8.3, -0.9).Turn(-55, -35, 0);
        // The profile climbs the back, turns over the rim at 0.45 and returns to the middle, which
        // gives the dish an inside as well.
        dish.Steel.Shell(default, 10, (0, 0), (0.7, 0.12), (1.15, 0.45), (1.05, 0.45), (0, 0.15));
        dish.Paint(Paints.Red).Rod(default, (0, 0.9, 0), 0.05).Ball((0, 0.9, 0), 0.14, 6);
    });

    /// <summary>4.4 units wide and 3.4 deep.</summary>
    public static readonly Mesh Hut = Model.Standing(pen =>
    {
        pen.Paint(0xE9A63A)
            .Mottled(0.05)
            .Boards((0, 1.7, 0), (4.4, 3.4, 3.4), 9)
            .Yaw(90)
            .Extrude((0, 3.4, 0), 4.3, 0, (-1.7, 0), (1.7, 0), (0, 0.9));
        pen.Paint(0x66758C).Roof((0, 4.5, 0), 4.9, 2, 1.05);
        pen.Iron.Box((-0.9, 1.45, -1.72), (1.4, 2.9, 0.14), 0.05).Box((1.05, 2, -1.7), (1.5, 1.2, 0.14), 0.05);
        pen.Lamplight.Box((-0.9, 2.2, -1.8), (0.6, 0.5, 0.04))
            .Row(2, (0.64, 0, 0))
            .Box((1.05, 2, -1.78), (0.55, 0.92, 0.04));
        pen.Paint(Paints.Red).Snowy().Row(2, (0.95, 0, 0.3)).Cylinder((1.7, 0, -2.3), 0.42, 1.1, 8, 0.06);
    });
}
