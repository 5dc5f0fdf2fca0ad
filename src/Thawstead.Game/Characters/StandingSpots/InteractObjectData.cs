/*
 * Works out where to stand around a target, once on construction and again when SwitchTo brings
 * another set. The spots are fixed positions, so they do not follow a node that moves later.
 */
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>The standing spots of one target.</summary>
internal sealed class InteractObjectData
{
    private const int MaxPoints = 8;

    private readonly List<Waypoint> waypoints = [];

    public InteractObjectData(Node target)
    {
        Provider = target.Get<InteractPointsProvider>();
        Default = new Waypoint(target.Position, target.Position);
        // The provider's current set comes first, then the node's own InteractPoints, and a plain
        // ring only when there is neither.
        if ((Provider?.Get() ?? target.Get<InteractPoints>()) is { } set)
            Take(set, set.Node.Position.To3XZ());
        else
            Encircle(target.Position.To3XZ());
    }

    public IReadOnlyList<Waypoint> Waypoints => waypoints;

    public InteractPoints? Source { get; private set; }

    public InteractPointsProvider? Provider { get; }

    /// <summary>Where those go for whom no spot is left.</summary>
    public Waypoint Default { get; private set; }

    public void SwitchTo(InteractPoints set)
    {
        // Without clearing, the old set's spots would stay on offer beside the new ones.
        waypoints.Clear();
        Take(set, set.Node.Position);
        Default = new Waypoint(set.Node.Position, set.Node.Position);
    }

    private void Take(InteractPoints set, Vector3 center)
    {
        Source = set;
        foreach (var point in set.GetPoints())
            waypoints.Add(new Waypoint(center + point, set.GetLookAt()));
    }

    private void Encircle(Vector3 center)
    {
        for (var index = 0; index < MaxPoints; index++)
        {
            // Steps of 45 degrees at a distance of 1: index 0 lies along X, index 2 along Z.
            var (sine, cosine) = MathF.SinCos(index * MathF.Tau / MaxPoints);
            waypoints.Add(new Waypoint(center + new Vector3(cosine, 0, sine), center));
        }
    }
}
