using Thawstead.Content.Models;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Events.Airdrop;

namespace Thawstead.Content.Camp;

/// <summary>The supply balloon, the spot by the fire where its crates land, and the crate as it lies opened there.</summary>
public static class AirdropSite
{
    private const float CruiseHeight = 15;

    // The crate hangs this far under the basket's floor, on its sling.
    private const float CrateDrop = 2.2f;

    private static readonly (ItemType Type, Mesh Piece, Vector3 Size, Vector2 Corner)[] Heaps =
    [
        (ItemType.Wood, ItemModels.Log, ItemModels.LogSize, new(-1, 1)),
        (ItemType.Rocks, ItemModels.Rock, ItemModels.RockSize, new(1, 1)),
        (ItemType.Iron, ItemModels.Iron, ItemModels.IronSize, new(1, -1)),
        (ItemType.Food, ItemModels.Apple, ItemModels.AppleSize, new(-1, -1)),
    ];

    private static readonly float[] StandingTurns = [-35, 0, 35];

    public static Node Balloon()
    {
        var node = new Node("Airdrop balloon") { LocalPosition = new(0, CruiseHeight, 0), Active = false };
        node.AddChild("Envelope").Add(new MeshView(AirdropModels.Balloon));
        var crate = node.AddChild("Crate", new Vector3(0, -CrateDrop, 0));
        crate.Add(new MeshView(AirdropModels.Crate));
        crate.AddChild("Sling", new Vector3(0, 1.1f, 0)).Add(new MeshView(AirdropModels.Sling));
        var collider = node.Add(new BoxCollider(new(5.4f, 10.6f, 5.4f)) { Center = new(0, 2.9f, 0), IsTrigger = true });
        return node.With(
            new AirdropBalloon
            {
                DropTemplate = Box,
                CrateTemplate = FlyingCrate,
                DropView = crate,
                Collider = collider,
            }
        );
    }

    /// <summary>Where the crates land, beside the fire.</summary>
    public static Node LandingSpot() =>
        new Node("Landing spot") { LocalPosition = ValleyMap.Fire.Position + ValleyMap.Airdrop.Position }.With(
            new MeshView(AirdropModels.LandingSpot)
        );

    private static Node FlyingCrate() => new Node("Falling crate").With(new MeshView(AirdropModels.Crate));

    private static Node Box()
    {
        var box = new Node("Airdrop box").With(new MeshView(AirdropModels.OpenedCrate));
        foreach (var heap in Heaps)
            box.AddChild(Heap(heap.Type, heap.Piece, heap.Size, heap.Corner));
        return box.With(new AirdropBox());
    }

    /// <summary>A small pile on one quarter of the crate's floor, with places to stand on the fallen side beyond it.</summary>
    private static Node Heap(ItemType type, Mesh piece, Vector3 size, Vector2 corner)
    {
        var heap = new Node($"{type} heap") { LocalPosition = new(corner.X * 0.5f, 0.2f, corner.Y * 0.5f) };
        var outward = Vector3.Normalize(new Vector3(corner.X, 0, corner.Y));
        heap.LocalEuler = new(0, 45 * corner.X * corner.Y, 0);
        var points = heap.Add(
            new InteractPoints([.. StandingTurns.Select(turn => Rotations.Euler(0, turn, 0).Apply(outward) * 2.6f)])
            {
                LookAtOffset = -outward * 0.5f,
            }
        );
        // Stacked two layers deep, the upper layer in the hollows of the lower.
        Vector3[] places =
        [
            new(-0.5f, 0, -0.5f),
            new(0.5f, 0, -0.5f),
            new(-0.5f, 0, 0.5f),
            new(0.5f, 0, 0.5f),
            new(0, 1, -0.1f),
            new(0.05f, 1, 0.3f),
        ];
        var scale = 0.8f / MathF.Max(size.X, size.Z);
        List<Node> pieces = [];
        foreach (var (place, index) in places.Select((place, index) => (place, index)))
        {
            var at = new Vector3(place.X * size.X, place.Y * size.Y + size.Y / 2, place.Z * size.Z) * scale;
            var item = heap.AddChild($"Piece {index}", at);
            item.LocalEuler = new(0, 9 * index - 20, 0);
            item.LocalScale = new Vector3(scale);
            item.Add(new MeshView(piece));
            pieces.Add(item);
        }
        return heap.With(
            new AirdropItemsSpot
            {
                ItemType = type,
                InteractableObject = points,
                Pieces = pieces,
            }
        );
    }
}
