namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>One interactor's booking at a target.</summary>
internal sealed class InteractorData(
    IInteractor interactor,
    Node target,
    PointChangedDelegate? pointChangedCallback,
    Action? onError
)
{
    private const float PatienceSeconds = 3;
    private const float NearlyThere = 1.5f;

    public IInteractor Interactor => interactor;

    public Node Target => target;

    public Action? OnError => onError;

    public bool IsDestinationReached { get; set; }

    public Waypoint? Waypoint { get; set; }

    public double WaypointSetTime { get; private set; }

    /// <summary>Whoever has no spot may be given one, and whoever is slow to reach theirs may be given another.</summary>
    public bool MayChangeWaypoint(double now) =>
        !IsDestinationReached
        && (
            Waypoint is null
            || (
                now >= WaypointSetTime + PatienceSeconds
                && Vector3.Distance(interactor.Position, Waypoint.Position) > NearlyThere
            )
        );

    public void SendTo(Waypoint waypoint, double now)
    {
        (Waypoint, WaypointSetTime) = (waypoint, now);
        pointChangedCallback?.Invoke(waypoint.Position, waypoint.LookAt);
    }
}
