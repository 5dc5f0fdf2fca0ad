namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>One standing spot; whoever's booking refers to this very object holds it.</summary>
internal sealed class Waypoint(Vector3 position, Vector3 lookAt)
{
    public Vector3 Position => position;

    public Vector3 LookAt => lookAt;
}
