/*
 * Builds the meshes that Undergrowth scatters, each drawn by a pen from a few simple solids. A
 * solid's profile is a list of radius and height pairs from the foot up, and a radius of 0 closes
 * it in a point. Blades, Dome, Flowers and Disc hold the shapes that several models or parts
 * share. Sizes here are only the base, since Sowing.Vary scales each copy.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Valley;

/// <summary>Grass, flowers and the other small things of the valley's floor.</summary>
internal static class UndergrowthModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the flowers, whose
    /// stalks use it.
    /// </summary>
    private static readonly Color Stem = Color.Hex(0x4F9E3C);

    public static readonly Mesh Tufts = Model.Of(pen =>
    {
        var grass = pen.Paint(Color.Hex(0x55A53C), Color.Hex(0xB9E56B), Finish.Blossom);
        Blades(grass, count: 4, height: 0.62f, width: 0.17f);
        Blades(grass.At(0.6, 0, 0.35), count: 2, height: 0.42f, width: 0.14f);
    });

    public static readonly Mesh DryGrass = Model.Of(pen =>
        Blades(pen.Paint(Color.Hex(0xB08A4A), Color.Hex(0xEBCF8C)), count: 5, height: 0.8f, width: 0.075f)
    );

    public static readonly Mesh Daisies = Flowers(0xFFFDF2, 0xFFC93C, seed: 1);
    public static readonly Mesh Poppies = Flowers(0xF76A5E, 0xFFE08A, seed: 2);
    public static readonly Mesh Bluebells = Flowers(0xA78BF5, 0xFFF6E3, seed: 3);

    public static readonly Mesh Pebbles = Model.Of(pen =>
        pen.Paint(Palette.Stone, Palette.Stone.Shaded(1.2f))
            .Rough(0.05)
            .Lathe((0, -0.03, 0), 5, (0.4, 0), (0.36, 0.2), (0.18, 0.32))
            .Lathe((0.6, -0.03, 0.25), 5, (0.24, 0), (0.14, 0.18))
    );

    /// <summary>
    /// The second, lower mound overlaps the first, so the two read as one drift. Both start 0.05
    /// under the floor, which hides their lower rims.
    /// </summary>
    public static readonly Mesh Drift = Model.Of(pen =>
        pen.Paint(Palette.Snow, Finish.SnowCap)
            .Rough(0.06)
            .Scale(1.5, 1, 1)
            .Shell((0, -0.05, 0), 7, (1.0, 0), (0.62, 0.3), (0, 0.44))
            .Shell((0.75, -0.05, 0.4), 6, (0.6, 0), (0.34, 0.2), (0, 0.28))
    );

    public static readonly Mesh Bush = Model.Of(pen =>
    {
        var leaves = pen.Paint(Color.Hex(0x3B8C48), Color.Hex(0x62B152), Finish.Foliage)
            .Mottled()
            .Rough(0.07)
            .Snowy(0.12);
        Dome(leaves, 1);
        Dome(leaves.At(0.9, 0, 0.25).Yaw(25), 0.66);
        var berry = pen.Paint(0xE2453C);
        // The remainder staggers the berries: yaws 20, 150, 205 and 290 leave 2, 0, 1 and 2, for
        // heights of 0.62, 0.42, 0.52 and 0.62. At 0.82 from the middle their centres lie just
        // within the large dome's outline, so they stay half sunk in the leaves.
        foreach (var yaw in (int[])[20, 150, 205, 290])
            berry.Yaw(yaw).Shell((0, 0.42 + yaw % 3 * 0.1, 0.82), 4, (0, -0.12), (0.13, 0), (0, 0.12));
    });

    public static readonly Mesh Stump = Model.Standing(pen =>
    {
        pen.Paint(Palette.Timber.Shaded(1.15f))
            .Mottled()
            .Rough(0.03)
            .Shell(default, 7, (0.75, 0), (0.52, 0.2), (0.48, 0.62));
        // The trunk's profile ends at radius 0.48 and not at 0, so this slightly wider disc covers
        // its open top.
        pen.Paint(0xE3BC82).Shell((0, 0.6, 0), 7, (0.49, 0), (0, 0.03));
        pen.Paint(Palette.Snow, Finish.SnowCap).Shell((0.08, 0.6, 0.1), 6, (0.36, 0), (0.26, 0.14), (0, 0.19));
        pen.Paint(Palette.Cream, Finish.Blossom).Shell((0.85, 0, -0.3), 4, (0.07, 0), (0.06, 0.26));
        // The cap starts at 0.22, below the stalk's end at 0.26, so no gap shows between them.
        pen.Paint(0xE2453C, Finish.Blossom).Shell((0.85, 0.22, -0.3), 6, (0.24, 0), (0.14, 0.14), (0, 0.18));
    });

    /// <summary>
    /// After Vary, which scales height by 0.75 to 1.25 and again by 0.9 to 1.15, a sapling stands
    /// about 1.7 to 3.6 high.
    /// </summary>
    public static readonly Mesh Sapling = Model.Of(pen =>
        BackdropModels.Pine(pen, Palette.Pine, tiers: 3, radius: 0.95, height: 2.5)
    );

    public static readonly Mesh Reeds = Model.Of(pen =>
    {
        var leaves = pen.Paint(Color.Hex(0x5E9A45), Color.Hex(0xA8C46A), Finish.Foliage);
        Blades(leaves, count: 5, height: 1.3f, width: 0.09f);
        foreach (var lean in (int[])[-9, 7])
        {
            // Stalk and head take the same turn, or the head would leave its stalk; it is placed
            // at 1.2 along a length of 1.3.
            leaves.Turn(lean, 0, lean).Shell(default, 3, (0.04, 0), (0.03, 1.3));
            pen.Paint(0x7A4A2B).Turn(lean, 0, lean).Cylinder((0, 1.2, 0), 0.09, 0.42, 5);
        }
    });

    /// <summary>
    /// The foot is narrower than the middle, so the leaves bulge over the ground.
    /// </summary>
    private static void Dome(Pen pen, double size) =>
        pen.Scale(size).Shell(default, 6, (0.7, 0), (0.95, 0.45), (0.66, 0.98), (0, 1.18));

    /// <summary>Three-sided spikes that fan outward, and so look the same from every side.</summary>
    private static void Blades(Pen pen, int count, float height, float width)
    {
        for (var blade = 0; blade < count; blade++)
        {
            // Each yaw is a full angle, not a step from the last blade: four blades start from 0,
            // 90, 180 and 270 before the jitter. The height varies too, so 0.62 gives spikes from
            // 0.43 to 0.68 long.
            pen.Yaw(360.0 * blade / count + pen.Random.Spread(25))
                .At(0, -0.03, width * 0.7)
                .Turn(pen.Random.Range(10, 30), 0, 0)
                .Shell(default, 3, (width, 0), (0, height * pen.Random.Range(0.7f, 1.1f)));
        }
    }

    private static Mesh Flowers(uint petals, uint heart, int seed) =>
        Model.Of(
            pen =>
            {
                for (var flower = 0; flower < 3; flower++)
                {
                    var stalk = pen.Yaw(flower * 120 + pen.Random.Spread(30))
                        .At(0, 0, pen.Random.Range(0.25f, 0.6f))
                        .Turn(12, 0, 0);
                    // Drawn once and used for stem, petals and heart, which keeps the bloom on the
                    // tip of its stem.
                    var height = pen.Random.Range(0.28f, 0.48f);
                    stalk.Paint(Stem, Finish.Blossom).Shell(default, 3, (0.06, 0), (0, height));
                    stalk.Paint(petals, Finish.Blossom).Faces([Disc(5, 0.22f, height)]);
                    // The heart lies 0.02 above the petals, since two faces at one height would
                    // flicker.
                    stalk.Paint(heart, Finish.Blossom).Faces([Disc(4, 0.075f, height + 0.02f)]);
                }
            },
            seed
        );

    /// <summary>
    /// The corners follow one another around the circle, five sides giving yaws of 0, 72, 144, 216
    /// and 288, so the outline never crosses itself.
    /// </summary>
    private static Vector3[] Disc(int sides, float radius, float height) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(side => Vectors.FromYaw(360f * side / sides) * radius + Vector3.UnitY * height),
        ];
}
