using Thawstead.Engine.Graphics;
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;

namespace Thawstead.Content.Valley;

/// <summary>The valley as it is before anyone comes: its floor, its woods and cliffs, and its weather.</summary>
public static class ValleyScenery
{
    /// <summary>Further than the widest view reaches from anywhere that the camera can go.</summary>
    public const float Radius = 180;

    public static Node Create() =>
        new Node("Valley")
            .With(new Snowfall(), new GroundMarksView(GroundPlan.Marks))
            .With(GroundFloor.Create(Radius), Highlands.Create(), Undergrowth.Create())
            .With(GroundPlan.Pools.Concat(ValleyMap.Groves).Select(Obstacle));

    // The cliffs need none: the walkable ground ends at their feet.
    private static Node Obstacle(Place place) =>
        new Node("Impassable") { LocalPosition = place.Position }.With(
            new SphereCollider(place.Radius) { Layer = NavigationSpace.ObstacleLayer }
        );
}
