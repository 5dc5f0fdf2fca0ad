using Thawstead.Content.Models.Camp;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Content.Camp;

/// <summary>Everything in the valley that the camp's work is done at.</summary>
public static class CampSite
{
    public static Node Create() =>
        new Node("Camp")
            .With(new RuntimeNavBaker(ValleyMap.WalkableRadius))
            .With(new Node("Spare items").With(new ItemsPool(ItemTemplates.All)))
            .With(Fires.Campfire(), ResourceFields.Sledge(), ResourceFields.Create())
            .With(Buildings.All())
            .With(Fires.Beacons())
            .With(
                Landmark(
                    "Apple stall",
                    ValleyMap.AppleStall,
                    LandmarkModels.AppleStall,
                    Footings.Square(new(3.4f, 1.8f))
                )
            );

    private static Node Landmark(string name, Place place, Mesh mesh, Node footing) =>
        new Node(name) { LocalPosition = place.Position }
            .With(new MeshView(mesh))
            .With(footing);
}
