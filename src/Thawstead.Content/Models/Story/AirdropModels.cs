using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>The supply balloon and its crate, which is two units across.</summary>
public static class AirdropModels
{
    private const int Gores = 12;

    /// <summary>Its origin is the floor of the basket, under which the crate hangs.</summary>
    public static readonly Mesh Balloon = Model.Of(pen =>
    {
        Vector3[] seam =
        [
            new(0, 2.6f, 0.65f),
            new(0, 3.6f, 1.6f),
            new(0, 4.8f, 2.45f),
            new(0, 5.9f, 2.65f),
            new(0, 7, 2.25f),
            new(0, 7.8f, 1.3f),
            new(0, 8.1f, 0),
        ];
        var turn = Rotations.Euler(0, 360f / Gores, 0);
        Vector3[][] gore =
        [
            .. seam.Zip(seam.Skip(1), (low, high) => new[] { low, turn.Apply(low), turn.Apply(high), high }),
        ];
        pen.Around(Gores / 2).Paint(Paints.Red).Faces(gore).Yaw(360 / Gores).Paint(Palette.Cream).Faces(gore);
        pen.Gold.Yaw(15).Torus((0, 2.6, 0), 0.68, 0.12, Gores).Cone((0, 7.95, 0), 0.7, 0.3, Gores, 0.3);
        pen.Lamplight.Cone((0, 1.8, 0), 0.22, 0.7, 6);
        pen.Rope.Around(4)
            .Rod((0.7, 1, 0.7), (0.48, 2.6, 0.48), 0.045, sides: 4)
            .Ball((0, 0.55, 0.86), (0.22, 0.3, 0.18), 6);
        pen.Planks.Taper(default, (1.3, 1, 1.3), 1.55, 1.55, 0.1)
            .Timber.Around(4)
            .Box((0, 1, 0.72), (1.7, 0.18, 0.22), 0.05);
    });

    public static readonly Mesh Crate = Model.Of(pen =>
    {
        pen.Crate(default, 2);
        pen.Paint(Paints.Red)
            .Around(2)
            .Box((0, 1.02, 0), (0.36, 2.08, 2.08))
            .Yaw(90)
            .Box((0, 1.02, 0), (0.36, 2.1, 2.1));
        pen.Gold.At(0, 2.2, 0).Turn(90, 0, 0).Torus(default, 0.25, 0.07, 8);
    });

    /// <summary>The ropes from the crate's corners to its ring, and from the ring up to the basket's floor.</summary>
    public static readonly Mesh Sling = Model.Of(pen =>
    {
        pen.Rope.Around(4).Rod((0.9, -0.62, 0.9), (0.06, 0.45, 0.06), 0.04, sides: 4);
        pen.Rope.Rod((0, 0.45, 0), (0, 1.1, 0), 0.05, sides: 4);
    });

    /// <summary>The balloon with its crate hanging under it, as a picture shows it.</summary>
    public static readonly Mesh Laden = Model.Of(pen =>
    {
        pen.Include(Balloon);
        pen.At(0, -2.2, 0).Include(Crate);
        pen.At(0, -1.1, 0).Include(Sling);
    });

    /// <summary>The floor, 0.2 high, with the four sides fallen flat about it.</summary>
    public static readonly Mesh OpenedCrate = Model.Of(pen =>
    {
        pen.Paint(0xE8C878).Box((0, 0.1, 0), (2, 0.2, 2), 0.05);
        var side = pen.Around(4).At(0, 0.16, 1.75).Turn(4, 0, 0);
        side.Planks.Boards(default, (1.9, 0.1, 1.5), 4).Timber.MirrorDepth().Box((0, 0.05, 0.62), (2, 0.12, 0.26));
        side.Paint(Paints.Red).Box((0, 0.07, 0), (0.36, 0.12, 1.54));
    });

    /// <summary>Marks the ground where crates land.</summary>
    public static readonly Mesh LandingSpot = Model.Of(pen =>
    {
        pen.PaleStone.Around(12).Rock((0, 0, 2.6), (0.55, 0.22, 0.45), 4);
        pen.Pennant((2.3, 0, 2), 2.6, Paints.Red);
    });
}
