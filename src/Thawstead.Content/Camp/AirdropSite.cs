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

    // The logs lie on the crate's floor, and each other heap on a fallen side, its z pointing away from the crate.
    // The far side is left to the food, which only the larger drop holds, so that the board over it hides nothing.
    private static readonly (ItemType Type, Mesh Piece, Vector3 Size, float Yaw, bool OnFloor)[] Heaps =
    [
        (ItemType.Wood, ItemModels.Log, ItemModels.LogSize, 180, true),
        (ItemType.Rocks, ItemModels.Rock, ItemModels.RockSize, 90, false),
        (ItemType.Food, ItemModels.Apple, ItemModels.AppleSize, 0, false),
        (ItemType.Iron, ItemModels.Iron, ItemModels.IronSize, 270, false),
    ];

    private const float SideDistance = 1.75f;

    /// <summary>A landed crate is larger than one in flight, so that its heaps read from afar.</summary>
    private const float BoxSize = 1.3f;

    // From the crate's middle, in world units: beyond the fallen sides, whatever the crate's size.
    private const float StandingDistance = 4.2f;
    private const float BalloonSize = 1.6f;

    private static readonly float[] StandingSides = [-0.9f, 0, 0.9f];

    public static Node Balloon()
    {
        var node = new Node("Airdrop balloon") { LocalPosition = new(0, CruiseHeight, 0), Active = false };
        var body = node.AddChild("Body");
        body.LocalScale = new Vector3(BalloonSize);
        body.AddChild("Envelope").Add(new MeshView(AirdropModels.Balloon));
        var crate = body.AddChild("Crate", new Vector3(0, -CrateDrop, 0));
        crate.Add(new MeshView(AirdropModels.Crate));
        crate.AddChild("Sling", new Vector3(0, 1.1f, 0)).Add(new MeshView(AirdropModels.Sling));
        var collider = node.Add(
            new BoxCollider(new Vector3(5.4f, 10.6f, 5.4f) * BalloonSize)
            {
                Center = new Vector3(0, 2.9f, 0) * BalloonSize,
                IsTrigger = true,
            }
        );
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
        var box = new Node("Airdrop box") { LocalScale = new Vector3(BoxSize) }.With(
            new MeshView(AirdropModels.OpenedCrate)
        );
        foreach (var heap in Heaps)
            box.AddChild(Heap(heap.Type, heap.Piece, heap.Size, heap.Yaw, heap.OnFloor));
        return box.With(new AirdropBox());
    }

    /// <summary>A pile stacked three, two and one deep, with places to stand beyond it.</summary>
    private static Node Heap(ItemType type, Mesh piece, Vector3 size, float yaw, bool onFloor)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var outward = turn.Apply(Vector3.UnitZ);
        var distance = onFloor ? 0 : SideDistance;
        var heap = new Node($"{type} heap") { LocalPosition = outward * distance + Vector3.UnitY * 0.2f };
        heap.LocalRotation = turn;
        var across = turn.Apply(Vector3.UnitX);
        var points = heap.Add(
            new InteractPoints([
                .. StandingSides.Select(side => outward * (StandingDistance - distance * BoxSize) + across * side),
            ])
            {
                LookAtOffset = -outward * 0.5f,
            }
        );
        var columns = Math.Clamp((int)(1.8f / size.X), 1, 3);
        List<Node> pieces = [];
        for (var layer = 0; layer < 3; layer++)
        {
            for (var row = 0; row < 3 - layer; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var at = new Vector3(
                        (column - (columns - 1) / 2f) * size.X * 1.04f,
                        size.Y * (0.5f + 0.82f * layer),
                        (row - (2 - layer) / 2f) * size.Z * 1.04f
                    );
                    var item = heap.AddChild($"Piece {pieces.Count}", at);
                    item.LocalEuler = new(0, 7 * ((pieces.Count * 5) % 7) - 21, 0);
                    item.Add(new MeshView(piece));
                    pieces.Add(item);
                }
            }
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
