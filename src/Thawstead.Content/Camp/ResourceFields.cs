using Thawstead.Content.Models;
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Story;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Content.Camp;

/// <summary>Where the valley's wood, stone, iron and apples are.</summary>
/// <remarks>A spot's name is its key in the players' saves, so a field may grow but keeps its name.</remarks>
public static class ResourceFields
{
    private const float Spacing = 4.2f;
    private const float Clearance = 2.6f;
    private const int Throws = 400;

    private delegate Node Template(string name, RandomSource random);

    public static Node Create()
    {
        var fields = new Node("Resources");
        Sow(fields, "Apple tree", ValleyMap.Orchard, 6, SpotTemplates.AppleTree);
        Sow(fields, "West pine", ValleyMap.WestWood, 17, SpotTemplates.Pine);
        Sow(fields, "North pine", ValleyMap.NorthWood, 17, SpotTemplates.Pine);
        Sow(fields, "Quarry rock", ValleyMap.Quarry, 15, SpotTemplates.Rock);
        Sow(fields, "Iron vein", ValleyMap.IronField, 10, SpotTemplates.IronVein);
        Sow(fields, "West beacon pine", ValleyMap.BeaconFields[0], 9, SpotTemplates.Pine);
        Sow(fields, "East beacon rock", ValleyMap.BeaconFields[1], 8, SpotTemplates.Rock);
        Sow(fields, "North beacon vein", ValleyMap.BeaconFields[2], 7, SpotTemplates.IronVein);
        Sow(fields, "South beacon apple tree", ValleyMap.BeaconFields[3], 4, SpotTemplates.AppleTree);
        Sow(fields, "South beacon pine", ValleyMap.BeaconFields[3], 5, SpotTemplates.Pine);
        return fields;
    }

    /// <summary>The wreck and its spilt load, which is all the wood there is until the camp has an axe.</summary>
    public static Node Sledge()
    {
        var site = new Node("Sledge") { LocalPosition = ValleyMap.Sledge.Position }.With(
            new LeftByTheStorm(StormScene.Crash)
        );
        site.AddChild(new Node("Wreck") { LocalPosition = new(1.6f, 0, -0.8f), LocalEuler = new(0, 35, 0) })
            .With(new MeshView(SledgeModels.Wrecked))
            .With(Footings.Square(new(1.6f, 3.6f)));

        var heap = site.AddChild("Loose logs", new(-1.3f, 0, 0.2f));
        // Askew, so that the pale ends of the logs face the camera.
        heap.LocalEuler = new(0, 60, 0);
        var random = new RandomSource(12);
        foreach (var (layer, count) in ((int[])[5, 4, 3]).Index())
        {
            for (var index = 0; index < count; index++)
            {
                var log = heap.AddChild(ItemTemplates.Log().Node);
                var place = new Vector3(random.Spread(0.25f), layer * 0.85f + 0.5f, index - (count - 1) / 2f);
                log.LocalPosition = place * ItemModels.LogSize;
                log.LocalEuler = new(0, random.Spread(9), 0);
            }
        }
        heap.Add(new PileItemsSpot { InteractableObject = heap.Add(Footings.Around(0.5f, 6)) });
        return site;
    }

    /// <summary>Throws darts at a field, and plants wherever one lands clear of everything else.</summary>
    private static void Sow(Node fields, string name, Place field, int count, Template template)
    {
        var random = new RandomSource(name.Sum(letter => letter));
        for (var (throws, planted) = (0, 0); throws < Throws && planted < count; throws++)
        {
            var offset = random.InsideCircle() * field.Radius;
            var position = field.Position + new Vector3(offset.X, 0, offset.Y);
            if (IsClear(fields, position))
                fields.AddChild(template($"{name} {++planted}", random)).LocalPosition = position;
        }
    }

    private static bool IsClear(Node fields, Vector3 position) =>
        !ValleyMap.Plots.Concat(ValleyMap.Groves).Any(place => place.Contains(position, Clearance))
        && ValleyMap.BeaconFields.All(field => Vector3.Distance(field.Position, position) > Spacing + Clearance)
        && fields.Children.All(other => Vector3.Distance(other.LocalPosition, position) >= Spacing);
}
