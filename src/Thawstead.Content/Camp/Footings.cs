/*
 * Makes obstacles and standing places to fit a radius or a footprint. Round and Square return a
 * node to hang under the thing, with a collider and a navigation updater, while both forms of
 * Around return a component to add to it.
 */
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Content.Camp;

/// <summary>The ground that things block, and the places from which heroes work at them.</summary>
internal static class Footings
{
    private const float Height = 4;
    private const float ElbowRoom = 1.1f;

    public static Node Round(float radius) =>
        Obstacle(new SphereCollider(radius) { Layer = NavigationSpace.ObstacleLayer });

    public static Node Square(Vector2 footprint) =>
        Obstacle(new BoxCollider(new(footprint.X, Height, footprint.Y)) { Layer = NavigationSpace.ObstacleLayer });

    /// <summary>
    /// The first place is turned by half a step, so four places start at 45 degrees and ten at 18.
    /// </summary>
    public static InteractPoints Around(float radius, int count) =>
        new(InteractPoints.Ring(radius + ElbowRoom, count, firstYaw: 180f / count));

    /// <summary>Three places before and behind a footprint, and two at either side.</summary>
    public static InteractPoints Around(Vector2 footprint)
    {
        // A footprint of 4 by 2 gives 3.1 and 2.1. Multiplying the five offsets by -1 mirrors them
        // through the centre, which makes ten.
        var (x, z) = (footprint.X / 2 + ElbowRoom, footprint.Y / 2 + ElbowRoom);
        return new([
            .. from side in (int[])[-1, 1]
            from offset in (Vector3[])
                [new(-x / 2, 0, z), new(0, 0, z), new(x / 2, 0, z), new(x, 0, -z / 3), new(x, 0, z / 3)]
            select offset * side,
        ]);
    }

    private static Node Obstacle(Collider collider) => new Node("Footing").With(collider, new DynamicNavUpdater());
}
