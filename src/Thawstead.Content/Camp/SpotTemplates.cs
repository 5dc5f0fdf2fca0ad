/*
 * Builds the trees and outcrops that ResourceFields plants. Each method returns the part that
 * stays, a stump, rubble or the ground under an apple tree, and hangs the named spot beneath it;
 * the caller places the returned node. Pines and outcrops go through Base and AddSpot, while the
 * apple tree makes its own kind of spot. All draw from the random source that the whole field
 * shares, so adding, dropping or reordering a draw changes every later plant in that field.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models;
using Thawstead.Content.Models.Kit;
using Thawstead.Content.Models.Nature;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Content.Camp;

/// <summary>The things that heroes gather from. Each is a spot, named for the save, over what stays when it is spent.</summary>
internal static class SpotTemplates
{
    private const float TrunkRadius = 0.6f;
    private const float OutcropRadius = 1.3f;
    /// <summary>
    /// For pines and outcrops only; an apple tree draws its own time.
    /// </summary>
    private const int RestoreSeconds = 60;
    private const int Places = 4;

    /// <summary>A tree falls about its foot, so each crown is lifted to where it sits on the stump.</summary>
    private static readonly Mesh[] Crowns =
    [
        .. PineModels.Variants.Select(tree => Model.Of(pen => pen.At(0, tree.CutHeight, 0).Include(tree.Crown))),
    ];

    public static Node Pine(string name, RandomSource random)
    {
        // The one index picks the stump, the crown and the look of the logs, so
        // PineModels.Variants and LogModels.Pines must keep the same order.
        var variant = random.Integer(0, Crowns.Length);
        var stump = Base(PineModels.Variants[variant].Stump, TrunkRadius, random);
        stump.LocalScale = new Vector3(random.Range(0.9f, 1.15f));

        var tree = stump.AddChild(name).With(new MeshView(Crowns[variant]));
        // Places around the standing trunk, 1.7 from its middle. The provider starts with these,
        // and the feedback also receives those for the fallen trunk.
        var upright = tree.Add(Footings.Around(TrunkRadius, Places));
        // Two places on either side of a trunk lying along z, facing a point 1.4 along it. They
        // are added to the stump, so that turning the tree does not carry them along.
        var fallen = new InteractPoints(
            new(-1.7f, 0, 0.8f),
            new(1.7f, 0, 0.8f),
            new(-1.8f, 0, 2.2f),
            new(1.8f, 0, 2.2f)
        )
        {
            UseRotation = true,
            LookAtOffset = new(0, 0, 1.4f),
        };
        AddSpot(
            tree,
            ItemType.Wood,
            upright,
            SpotFeedback.Pine(tree, tree.Add(new InteractPointsProvider(upright)), stump.Add(fallen)),
            variant
        );
        return stump;
    }

    public static Node Rock(string name, RandomSource random) =>
        Outcrop(name, ItemType.Rocks, RockModels.Stone[random.Integer(0, 2)], SpotFeedback.Rock, random);

    public static Node IronVein(string name, RandomSource random) =>
        Outcrop(name, ItemType.Iron, RockModels.Iron[0], SpotFeedback.Iron, random);

    public static Node AppleTree(string name, RandomSource random)
    {
        var ground = new Node("Apple tree").With(Footings.Round(TrunkRadius));
        var tree = ground.AddChild("Tree").With(new MeshView(AppleTreeModels.Bare));
        // The spot and its name sit on the crop, apart from the bare tree, which stays when the
        // apples are gone.
        var crop = tree.AddChild(name);
        Node[] apples =
        [
            .. AppleTreeModels.ApplePlaces.Select(place =>
                crop.AddChild("Apple", place).With(new MeshView(ItemModels.Apple))
            ),
        ];
        // One charge for each apple, so the count follows AppleTreeModels.ApplePlaces.
        crop.Add(
            new FoodGatheringSpot
            {
                Type = ItemType.Food,
                Apples = apples,
                MaxCharges = apples.Length,
                RestoreTime = random.Integer(25, 35),
                InteractableObject = crop.Add(Footings.Around(TrunkRadius, Places)),
                ImpactBehaviour = SpotFeedback.AppleTree(tree).Impact,
            }
        );
        return ground;
    }

    private static Node Outcrop(
        string name,
        ItemType type,
        OutcropModel model,
        Func<Node, SpotFeedback> feedback,
        RandomSource random
    )
    {
        var rubble = Base(model.Rubble, OutcropRadius, random);
        var rock = rubble
            .AddChild(name)
            .With(model.Chunks.Select(chunk => new Node("Chunk").With(new MeshView(chunk))));
        // The feedback is made last, when the rock already has its chunks and places.
        AddSpot(rock, type, rock.Add(Footings.Around(OutcropRadius, Places)), feedback(rock));
        return rubble;
    }

    private static Node Base(Mesh mesh, float radius, RandomSource random) =>
        new Node("Base") { LocalEuler = new(0, random.Range(0, 360), 0) }
            .With(new MeshView(mesh))
            .With(Footings.Round(radius));

    private static void AddSpot(
        Node node,
        ItemType type,
        InteractPoints places,
        SpotFeedback feedback,
        int variant = WoodVariant.None
    ) =>
        node.Add(
            new GatheringItemsSpot
            {
                Type = type,
                Variant = variant,
                RestoreTime = RestoreSeconds,
                InteractableObject = places,
                ImpactBehaviour = feedback.Impact,
                DieBehaviour = feedback.Die,
                ProgressBehaviour = feedback.Progress,
            }
        );
}
