/*
 * Makes stone and iron outcrops from one layout of four chunks, over rubble that is a mesh of its
 * own. Outcrop takes the drawing method as an argument, so the two kinds differ only in Boulder or
 * Ore and in their seeds. Chunk seeds are the outcrop's seed times ten plus the index, as 20 to 23
 * for outcrop 2, which stay distinct for up to ten chunks.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Nature;

/// <summary>Outcrops of stone and veins of iron, about 1.6 units in radius.</summary>
public static class RockModels
{
    /// <summary>
    /// Listed in the order of vanishing, with the largest last. It must stay above Stone and Iron,
    /// whose initialisers read it.
    /// </summary>
    private static readonly (Point Foot, Point Size)[] Chunks =
    [
        ((0.35, 0, -0.95), (1, 0.75, 0.95)),
        ((-0.95, 0, -0.35), (1.35, 1.15, 1.35)),
        ((1, 0, 0.1), (1.4, 1.45, 1.45)),
        ((-0.05, 0, 0.4), (2.1, 2.2, 1.9)),
    ];

    public static readonly IReadOnlyList<OutcropModel> Stone =
    [
        Outcrop(1, Boulder),
        Outcrop(2, Boulder),
        Outcrop(3, Boulder),
    ];

    public static readonly IReadOnlyList<OutcropModel> Iron = [Outcrop(4, Ore), Outcrop(5, Ore)];

    private static OutcropModel Outcrop(int seed, Action<Pen, Point> draw) =>
        new(
            Model.Of(Rubble, seed),
            [
                .. Chunks.Select(
                    (chunk, index) => Model.Standing(pen => draw(pen.At(chunk.Foot), chunk.Size), seed * 10 + index)
                ),
            ]
        );

    private static void Rubble(Pen pen) =>
        pen.Stone.Around(3).Rock((0.9, 0, 1), (0.5, 0.28, 0.45), 4).Rock((0.3, 0, -0.3), (0.8, 0.22, 0.7), 4);

    private static void Boulder(Pen pen, Point size) => pen.Stone.Snowy(0.1).Rock(default, size);

    private static void Ore(Pen pen, Point size)
    {
        pen.Paint(Palette.Iron.Shaded(0.9f), Palette.Iron.Shaded(1.3f)).Mottled().Snowy(0.08).Rock(default, size, 5);
        // Scaled by the chunk's size, so the lumps below are placed in shares of it.
        var lump = pen.Scale(size.Vector.X, size.Vector.Y, size.Vector.Z)
            .Yaw(pen.Random.Range(0, 120))
            .Around(3)
            .Rough(0.03);
        lump.Paint(Palette.Rust, Color.Hex(0xFFA862), Finish.Gloss)
            .Aim((0, 0.45, 0.25), (0, 1, 0.75))
            .Shell(default, 4, (0.13, 0), (0.17, 0.36), (0, 0.52));
    }
}
