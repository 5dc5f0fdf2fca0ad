/*
 * Makes the shared meshes for the valley's edge: two cliff blocks, two pines and a cluster of
 * boulders. Each is drawn with a pen around its own origin at full size, and Highlands then scales
 * and turns the copies. Cliff and Pine take their shape from their arguments, so a new variant
 * needs only another entry in its list.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Valley;

/// <summary>Cliffs and far pines. Hundreds are in view at once, so each is a few dozen triangles.</summary>
internal static class BackdropModels
{
    /// <summary>A cliff block's radius, height and radius again, before it is scaled.</summary>
    public static readonly Vector3 CliffSize = new(7, 6, 7);

    /// <summary>
    /// Highlands deals these out by index and scales every one by CliffSize, so each variant must
    /// keep to that radius and height.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> Cliffs = [Cliff(seed: 1, sides: 7), Cliff(seed: 2, sides: 8)];

    public static readonly IReadOnlyList<Mesh> Pines =
    [
        Model.Of(pen => Pine(pen, Color.Hex(0x2C8563), tiers: 3, radius: 2.3, height: 7)),
        Model.Of(pen => Pine(pen, Color.Hex(0x277566), tiers: 4, radius: 2.1, height: 8.2), seed: 2),
    ];

    public static readonly Mesh Boulders = Model.Standing(pen =>
        pen.Paint(Palette.Stone)
            .Mottled()
            .Snowy(0.16)
            .Rock((0, 0, 0), (2.2, 1.5, 1.9))
            .Rock((1.3, 0, -0.6), (1.2, 0.8, 1.1), 5)
    );

    /// <summary>Tiers of needles with no underside, each under a cap of snow whose edge dips and rises.</summary>
    public static void Pine(Pen pen, Color needles, int tiers, double radius, double height)
    {
        const int sides = 6;
        pen.Paint(Palette.Timber.Shaded(0.75f))
            .Shell((0, -0.4, 0), 4, (radius * 0.19, 0), (radius * 0.14, height * 0.3));
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (double)tier / tiers;
            var width = (float)(radius * (1 - share * 0.78));
            // Chosen so that the last tier's tip lands exactly on height. With 3 tiers and height
            // 7, the tiers start at 0.98, 2.66 and 4.34, and each is 2.66 tall, ending at 7; each
            // also overlaps the next by 0.98, which hides the joint.
            var apex = new Vector3(0, (float)(height * (0.14 + 0.72 / tiers)), 0);
            // Six sides are 60 degrees each, so 30 a tier sets the corners of one over the middles
            // of the next.
            var frame = pen.At(0, height * (0.14 + share * 0.72), 0).Yaw(tier * 30 + pen.Random.Spread(8));
            List<Vector3[]> boughs = [],
                snow = [];
            for (var side = 0; side < sides; side++)
            {
                var (left, right) = (
                    Vectors.FromYaw(side * 360f / sides) * width,
                    Vectors.FromYaw((side + 1) * 360f / sides) * width
                );
                boughs.Add([left, right, apex]);
                var lift = new Vector3(0, width * 0.07f, 0);
                // The snow's edge hangs lower here than at the corners, which stay at 0.36 so that
                // neighbouring sides meet without a gap.
                var dip = Vector3.Lerp((left + right) / 2, apex, pen.Random.Range(0.1f, 0.24f)) + lift;
                snow.Add([
                    Vector3.Lerp(left, apex, 0.36f) + lift,
                    dip,
                    Vector3.Lerp(right, apex, 0.36f) + lift,
                    apex + lift,
                ]);
            }
            frame.Paint(needles.Shaded(1 + 0.1f * tier), needles.Shaded(0.8f), Finish.Foliage).Faces(boughs);
            frame.Paint(Palette.Snow, Finish.SnowCap).Faces(snow);
        }
    }

    private static Mesh Cliff(int seed, int sides) =>
        Model.Of(
            pen =>
            {
                pen.Paint(Color.Hex(0x62739A), Color.Hex(0xA3B0C6))
                    .Mottled(0.09)
                    .Rough(0.32)
                    .Shell(default, sides, (7.3, -0.5), (6.7, 2.2), (6.95, 2.7), (6.2, 5.6));
                // The snow starts just inside the rock, swells past it to 6.9 as an overhang, and
                // closes to a point at 6.1, covering the rock's rim at 5.6.
                pen.Paint(0xE4F2FD).Shell(default, sides, (6.3, 4.9), (6.9, 5.25), (6.75, 5.7), (5.9, 5.98), (0, 6.1));
            },
            seed
        );
}
