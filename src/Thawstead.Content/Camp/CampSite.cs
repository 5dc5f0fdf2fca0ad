/*
 * Assembles the camp under one node: the fires, resource fields, buildings and airdrop, with the
 * pool of spare items and the baker of the walkable ground. The apple stall comes last, because it
 * needs the food storage, which is looked up among the buildings already added.
 */
using Thawstead.Content.Models;
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Storages;

namespace Thawstead.Content.Camp;

/// <summary>Everything in the valley that the camp's work is done at.</summary>
public static class CampSite
{
    public static Node Create()
    {
        var camp = new Node("Camp")
            .With(new RuntimeNavBaker(ValleyMap.WalkableRadius))
            .With(new Node("Spare items").With(new ItemsPool(ItemTemplates.All)))
            .With(Fires.Campfire(), ResourceFields.Sledge(), ResourceFields.Create())
            .With(Buildings.All())
            .With(Fires.Beacons())
            .With(AirdropSite.LandingSpot(), AirdropSite.Balloon());
        // The storages' stock nodes start inactive, so the search must include those. Single
        // throws unless exactly one storage holds food.
        var larder = camp.FindAll<Storage>(includeInactive: true).Single(storage => storage.Type == ItemType.Food);
        return camp.With(AppleStall(larder));
    }

    private static Node AppleStall(Storage larder)
    {
        // MarketApples is given this node, which is also hung under the stall below.
        var apples = new Node("Apples");
        foreach (var place in LandmarkModels.StallApplePlaces)
            apples.AddChild("Apple", place).Add(new MeshView(ItemModels.Apple));
        return new Node("Apple stall") { LocalPosition = ValleyMap.AppleStall.Position }
            .With(new MeshView(LandmarkModels.EmptyAppleStall), new MarketApples(apples, larder))
            .With(apples, Footings.Square(new(3.4f, 1.8f)));
    }
}
