/*
 * Rings the valley with five terraces of cliff blocks, then sows pines on and between them, fills
 * the groves with trees and scatters boulders at the cliffs' foot. Blocks and Trees are worked out
 * once, when a view first asks, and shared by the views of each variant. Trees depend on Blocks
 * through FootingAt, so the blocks must not come to depend on the trees. Each step draws from its
 * own seeded source, so an extra draw in one leaves the others as they were.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Valley;

/// <summary>What closes the valley in: terraces of cliff to the north, east and west, and forest on and beyond them.</summary>
internal static class Highlands
{
    private const float Rim = ValleyMap.WalkableRadius + 2;

    private static readonly Lazy<List<Placement>> Blocks = new(RaiseBlocks);
    private static readonly Lazy<List<Placement>> Trees = new(PlantTrees);

    public static Node Create() =>
        new Node("Highlands").With([
            .. Shared(BackdropModels.Cliffs, Blocks),
            .. Shared(BackdropModels.Pines, Trees),
            new ScatterView(BackdropModels.Boulders, Scree),
        ]);

    /// <summary>Deals the placements out among the variants of a model.</summary>
    private static IEnumerable<Component> Shared(IReadOnlyList<Mesh> variants, Lazy<List<Placement>> placements) =>
        variants.Select(
            (mesh, variant) =>
                new ScatterView(mesh, () => placements.Value.Where((_, index) => index % variants.Count == variant))
        );

    /// <summary>The south stays low, or it would stand between the camera and the camp.</summary>
    private static float Loftiness(Vector3 point) => Maths.SmoothStep(-0.85f, -0.25f, point.Z / point.Length());

    private static List<Placement> RaiseBlocks()
    {
        var random = new RandomSource(21);
        List<Placement> blocks = [];
        (float Distance, float Radius, float Height)[] terraces =
        [
            (5, 5.5f, 5.2f),
            (13, 8, 9),
            (26, 12, 11),
            (45, 17, 11),
            (72, 24, 12),
        ];
        foreach (var (distance, radius, height) in terraces)
        {
            // Blocks stand about 1.25 radii apart, well under their width of two, so neighbours
            // overlap and leave no gap in the wall.
            var count = (int)(MathF.Tau * (Rim + distance) / (radius * 1.25f));
            for (var index = 0; index < count; index++)
            {
                var size = random.Range(0.9f, 1.2f) * radius;
                // Adding size - radius pushes a bigger block outwards by its extra width, so its
                // inner face does not depend on its size. On the first terrace that face lies
                // between 0.5 inside Rim and 2 outside it, still clear of the walkable ground.
                var point =
                    Vectors.FromYaw(360f * index / count) * (Rim + distance + size - radius + random.Range(0, 2.5f));
                var scale =
                    new Vector3(size, height * random.Range(0.72f, 1.15f) * Loftiness(point), size)
                    / BackdropModels.CliffSize;
                // Towards the south Loftiness sinks to 0, and blocks under a quarter of the
                // model's height are left out.
                if (scale.Y > 0.25f)
                    blocks.Add(new Placement(point, random.Range(0, 360), scale, Color.White));
            }
        }
        return blocks;
    }

    private static List<Placement> PlantTrees()
    {
        var random = new RandomSource(22);
        List<Placement> trees = [];
        var points = Sowing
            .Points(random, 4.3f, Rim, 112)
            .Concat(Sowing.Points(random, 5.4f, 112, ValleyScenery.Radius));
        foreach (var point in points)
        {
            var size = Maths.Lerp(1, 1.3f, (point.Length() - Rim) / 40);
            // No footing means no tree, but a height of 0 is level ground and passes.
            if (FootingAt(point) is { } height && Sowing.Richness(point, 0) > -0.5f)
                trees.Add(Sowing.Vary(random, point with { Y = height }, 0.72f * size, 1.2f * size));
        }
        foreach (var grove in ValleyMap.Groves)
        foreach (var offset in Sowing.Points(random, 3.3f, 0, grove.Radius - 0.5f))
        {
            // Tallest in the middle, at 1.2, down towards 0.7 at the grove's rim. These stand on
            // the valley floor, so no footing is looked up.
            var size = Maths.Lerp(1.2f, 0.7f, offset.Length() / grove.Radius);
            trees.Add(Sowing.Vary(random, grove.Position + offset, size * 0.85f, size * 1.15f));
        }
        return trees;
    }

    /// <summary>The height of the ground, or none on the brink of a cliff or against its face.</summary>
    private static float? FootingAt(Vector3 point)
    {
        // Within 0.74 of a block's radius a point counts as on its top; from there to the full
        // radius it is on the brink. The highest of each is kept. A point on a 5.2 terrace at the
        // brink of a 9 block gets none, as a tree there would stick out of the cliff; on top of
        // the 9 with a 5.2 brink it gets 9.
        var (standing, brink) = (0f, 0f);
        foreach (var block in Blocks.Value)
        {
            var size = block.Scale * BackdropModels.CliffSize;
            var distance = Vector3.Distance(block.Position, point);
            if (distance < size.X * 0.74f)
                standing = MathF.Max(standing, size.Y);
            else if (distance < size.X)
                brink = MathF.Max(brink, size.Y);
        }
        return brink > standing + 1 ? null : standing;
    }

    private static IEnumerable<Placement> Scree()
    {
        var random = new RandomSource(23);
        return Sowing
            .Points(random, 4.5f, Rim - 0.5f, Rim + 2.5f)
            .Select(point => Sowing.Vary(random, point, 0.8f, 1.7f));
    }
}
