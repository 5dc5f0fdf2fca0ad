using Thawstead.Content.Valley;
using Thawstead.Game.Characters.StandingSpots;

namespace Thawstead.Content.Story;

/// <summary>Where the expeditions find their survivors, and where the camp stops on the way.</summary>
public static class StoryPlaces
{
    public static readonly Vector3 BelowTheTree = ValleyMap.LoneTree.Position + new Vector3(4.5f, 0, 5);
    public static readonly Vector3 TorchLine = ValleyMap.LoneTree.Position + new Vector3(9, 0, 9);
    public static readonly Vector3 CabinYard = ValleyMap.Cabin.Position + new Vector3(0, 0, -9);
    public static readonly Vector3 DoctorsStep = ValleyMap.Cabin.Position + new Vector3(2.5f, 0, -5);
    public static readonly Vector3 RoadSouth = new(18, 0, -34);
    public static readonly Vector3 MastYard = ValleyMap.RadioMast.Position + new Vector3(-6, 0, 8);
    public static readonly Vector3 PimsPlace = ValleyMap.RadioMast.Position + new Vector3(-3, 0, 5);

    /// <summary>A place that heroes are sent to, with standing spots for a whole camp.</summary>
    public static Node Spots(string name, Vector3 position, float radius = 2.2f) =>
        new Node(name) { LocalPosition = position }.With(new InteractPoints(InteractPoints.Ring(radius, 8)));
}
