/*
 * Scatters small meshes over the walkable ground and along the pond's shore. Low and Tall both
 * draw on Sow, which filters the points from Sowing by ground, richness and avoided places; Shore
 * picks a narrow wet band instead. The views get functions that yield placements, and each run
 * seeds its own random source, so it repeats the same layout.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Valley;

/// <summary>The small things on the valley's floor. People walk through them, so they keep off trails and workplaces.</summary>
internal static class Undergrowth
{
    /// <summary>
    /// ValleyMap builds these lists anew at each read, so they are copied once here for the test
    /// that Sow makes on its points.
    /// </summary>
    private static readonly Place[] Plots = [.. ValleyMap.Plots];
    private static readonly Place[] Workplaces = [.. ValleyMap.Plots, .. ValleyMap.Clearings];

    public static Node Create() =>
        new Node("Undergrowth").With(
            Low(UndergrowthModels.Tufts, kind: 1, spacing: 2.4f, leanest: -0.15f),
            Low(UndergrowthModels.Daisies, kind: 2, spacing: 2.4f, leanest: 0.3f),
            Low(UndergrowthModels.Poppies, kind: 3, spacing: 2.8f, leanest: 0.38f),
            Low(UndergrowthModels.Bluebells, kind: 4, spacing: 2.8f, leanest: 0.42f),
            Low(UndergrowthModels.Pebbles, kind: 5, spacing: 8, leanest: -0.1f),
            Low(UndergrowthModels.DryGrass, kind: 6, spacing: 4.2f, leanest: 0.18f),
            Tall(UndergrowthModels.Drift, kind: 7, spacing: 7, leanest: 0),
            Tall(UndergrowthModels.Bush, kind: 8, spacing: 4.6f, leanest: 0.25f),
            Tall(UndergrowthModels.Stump, kind: 9, spacing: 13, leanest: -0.1f),
            Tall(UndergrowthModels.Sapling, kind: 10, spacing: 5.5f, leanest: 0.36f),
            new ScatterView(UndergrowthModels.Reeds, () => Shore(seed: 1, share: 0.3f, 0.8f, 1.2f)),
            new ScatterView(BackdropModels.Boulders, () => Shore(seed: 2, share: 0.16f, 0.35f, 0.7f))
        );

    /// <summary>
    /// Only plots are avoided, so low growth still appears in clearings such as the orchard.
    /// </summary>
    private static ScatterView Low(Mesh mesh, int kind, float spacing, float leanest) =>
        new(mesh, () => Sow(kind, spacing, leanest, Plots)) { CastsShadow = false };

    /// <summary>
    /// Besides the clearings, a circle of 19 units around the fire stays free. The filter runs
    /// after Sow has drawn its random numbers, so changing the 19 leaves the other placements where
    /// they were.
    /// </summary>
    private static ScatterView Tall(Mesh mesh, int kind, float spacing, float leanest) =>
        new(mesh, () => Sow(kind, spacing, leanest, Workplaces).Where(placement => placement.Position.Length() > 19));

    private static IEnumerable<Placement> Sow(int kind, float spacing, float leanest, Place[] avoided)
    {
        // The kind is both the random seed and the offset of the richness patches, so two entries
        // that share a kind would crowd the same patches.
        var random = new RandomSource(kind);
        foreach (var point in Sowing.Points(random, spacing, 0, ValleyMap.WalkableRadius))
        {
            var isOpen = GroundPlan.At(point) is { Wear: < 0.1f, Water: < 0.35f };
            // A higher leanest keeps a kind to the richest patches. Vary draws from the same
            // source as the points, so accepting or refusing one point shifts those that follow.
            if (isOpen && Sowing.Richness(point, kind) > leanest && !Covers(avoided, point))
                yield return Sowing.Vary(random, point, 0.75f, 1.25f);
        }
    }

    private static IEnumerable<Placement> Shore(int seed, float share, float smallest, float largest)
    {
        var random = new RandomSource(seed);
        // Points are spread around the origin and then moved to the pond, reaching one unit past
        // its radius.
        return Sowing
            .Points(random, 0.9f, 0, ValleyMap.Pond.Radius + 1)
            .Select(offset => ValleyMap.Pond.Position + offset)
            .Where(point => GroundPlan.At(point).Water is > 0.42f and < 0.5f && random.Chance(share))
            .Select(point => Sowing.Vary(random, point, smallest, largest));
    }

    private static bool Covers(Place[] places, Vector3 point)
    {
        foreach (var place in places)
        {
            // Only the centre of a plant is tested, so its leaves may overhang the edge.
            if (place.Contains(point))
                return true;
        }
        return false;
    }
}
