/*
 * Makes three pines, each from one shared stump and a crown of its own, drawn from a seed. Crown
 * stacks tiers of needles from its own origin at the cut, and TreeModel lifts it by CutHeight when
 * it needs the whole tree. The stump's top, the heartwood and that lift all use CutHeight, so they
 * move together.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Nature;

/// <summary>The pines that are felled for wood, five to seven units tall.</summary>
public static class PineModels
{
    private const float CutHeight = 0.55f;
    private const int Boughs = 7;

    public static readonly Mesh Stump = Model.Standing(pen =>
    {
        pen.Timber.Shell(default, 6, (0.62, 0), (0.42, 0.22), (0.38, CutHeight));
        pen.Paint(Paints.Heartwood).Grounded(0).Shell((0, CutHeight, 0), 6, (0.38, 0), (0, 0.01));
    });

    /// <summary>The bark of each variant, which its logs keep.</summary>
    public static readonly IReadOnlyList<Color> Barks = [Color.Hex(0xA9693A), Color.Hex(0x8A5A3C), Color.Hex(0xB8784A)];

    /// <summary>
    /// Barks and Stump must stay above this field: static fields are set in textual order, and Pine
    /// is called at once with both.
    /// </summary>
    public static readonly IReadOnlyList<TreeModel> Variants =
    [
        Pine(1, tiers: 3, radius: 1.75, Palette.Pine, Barks[0]),
        Pine(2, tiers: 4, radius: 1.85, Color.Hex(0x2A7560), Barks[1]),
        Pine(3, tiers: 3, radius: 1.5, Color.Hex(0x3D8E58), Barks[2]),
    ];

    private static TreeModel Pine(int seed, int tiers, double radius, Color needles, Color bark) =>
        new(Stump, Model.Of(pen => Crown(pen, tiers, radius, needles, bark), seed), CutHeight);

    private static void Crown(Pen pen, int tiers, double radius, Color needles, Color bark)
    {
        pen.Paint(bark).Mottled().Cone(default, 0.38, 1.2, 6, 0.3);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Multiplying before dividing keeps this out of whole-number division. The top tier of
            // three at a radius of 1.75 reaches 1.75 * 0.52 = 0.91.
            var reach = radius * (1 - 0.72 * tier / tiers);
            var height = 2.2 - tier * 0.12;
            // Seven boughs stand about 51 degrees apart, so 77 sets each tier's boughs over the
            // gaps of the one below.
            var boughs = pen.At(0, 0.75 + tier * 1.15, 0).Turn(pen.Random.Spread(4), tier * 77, pen.Random.Spread(4));
            var green = needles.Shaded(1 + tier * 0.08f);
            boughs
                .Paint(green.Shaded(0.85f), green.Shaded(1.3f), Finish.Foliage)
                .Mottled(0.06)
                .Lathe(default, Boughs, (reach * 0.86, -0.06), (reach, 0.16), (0, height));
            boughs.Snow.Shell(
                default,
                Boughs,
                (reach * 0.78, height * 0.27),
                (reach * 0.8, height * 0.33),
                (0, height + 0.14)
            );
        }
    }
}
