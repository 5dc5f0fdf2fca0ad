/*
 * Assigns standing spots to interactors in two steps. Booking only records who wants which target;
 * Tick then collects the targets whose bookings may still change and matches interactors to spots
 * by distance. TakeFixedPointImmediately skips the wait and settles a spot on the call itself.
 * When a target's provider changes its points, OnProviderChanged swaps the spots and matches
 * everyone there anew. The bookings in interactors are the only record of who holds a spot, so
 * removing a booking is what frees it.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Game.Characters.StandingSpots;

/// <summary>Hands out the standing spots around whatever is worked at, so that no two workers share one.</summary>
public sealed class DispatcherOfInteracts(IGameField gameField, World world) : ITickable
{
    private readonly OrderedDictionary<IInteractor, InteractorData> interactors = [];
    private readonly Dictionary<Node, InteractObjectData> targets = [];
    private readonly List<Node> dirtyTargets = new(8);
    /// <summary>
    /// Reused between calls, and GetAvailableWaypoints returns this very list, so a result is good
    /// only until the next call.
    /// </summary>
    private readonly List<Waypoint> available = [];
    private readonly List<Pair> pairs = [];

    private double Now => world.Clock.Time;

    /// <summary>The spot comes through the callback on a later frame, and another may follow while the walk lasts.</summary>
    public void Booking(
        Node target,
        IInteractor interactor,
        PointChangedDelegate? onPointChangedCallback,
        Action? onError = null
    )
    {
        if (!targets.ContainsKey(target))
            Log.Info($"Add Data About {target.Name}");
        // Makes sure the target has its entry, since Tick, GetAvailableWaypoints and GroundBeside
        // index targets directly and would throw without one.
        DataOf(target);

        if (interactors.TryGetValue(interactor, out var earlier) && earlier.Target != target)
            RemoveBooking(interactor);
        // Booking the same target again keeps the earlier subscription, so Removed is hooked once
        // per interactor. The booking itself is replaced by a new one.
        if (!interactors.ContainsKey(interactor))
            interactor.Removed += RemoveBooking;
        interactors[interactor] = new InteractorData(interactor, target, onPointChangedCallback, onError);
    }

    /// <summary>
    /// Counts bookings, with or without a spot yet: of 8 spots, 7 bookings leave room and 8 do not.
    /// Asking about an unknown target also sets up its data.
    /// </summary>
    public bool CanBooking(Node target)
    {
        var booked = 0;
        foreach (var (_, booking) in interactors)
            booked += booking.Target == target ? 1 : 0;
        return booked < DataOf(target).Waypoints.Count;
    }

    /// <summary>Takes the nearest spot at once; when none is free, walkable ground beside the target.</summary>
    public (Vector3 Position, Vector3 LookAt) TakeFixedPointImmediately(Node target, IInteractor interactor)
    {
        Booking(target, interactor, null);
        // MinBy gives null on an empty list, and that leads to the ground beside the target.
        var waypoint =
            GetAvailableWaypoints(target).MinBy(spot => Vector3.Distance(interactor.Position, spot.Position))
            ?? GroundBeside(target);
        var booking = interactors[interactor];
        (booking.Waypoint, booking.IsDestinationReached) = (waypoint, true);
        return (waypoint.Position, waypoint.LookAt);
    }

    /// <summary>From now on the interactor keeps its spot.</summary>
    public bool ReportDestinationReach(IInteractor interactor)
    {
        // Without a spot, this is the end of a walk for an earlier booking; taking it would leave this one spotless.
        if (interactors.TryGetValue(interactor, out var booking))
            booking.IsDestinationReached = booking.Waypoint is not null;
        else
            Log.Error($"interactor not found {interactor}");
        return true;
    }

    public void RemoveBooking(IInteractor interactor)
    {
        if (interactors.Remove(interactor))
            interactor.Removed -= RemoveBooking;
    }

    public void Tick()
    {
        dirtyTargets.Clear();
        foreach (var (_, booking) in interactors)
        {
            // A target is added once for each of its bookings that may change, so it can be served
            // several times in one tick.
            if (booking.MayChangeWaypoint(Now))
                dirtyTargets.Add(booking.Target);
        }
        foreach (var target in dirtyTargets)
        {
            SetWaypointsForInteractors(target, hardReset: false);
            // A null waypoint finds the first booking here that has no spot. Each pass sends one
            // such booking at most.
            HolderOf(target, null)?.SendTo(targets[target].Default, Now);
        }
    }

    private InteractObjectData DataOf(Node target)
    {
        if (targets.TryGetValue(target, out var data))
            return data;
        targets[target] = data = new InteractObjectData(target);
        // Runs only when the entry is first made, so each provider is subscribed to once.
        data.Provider?.Changed += OnProviderChanged;
        return data;
    }

    private void OnProviderChanged(InteractPointsProvider provider)
    {
        if (provider.Get() is not { } set)
            return;
        targets[provider.Node].SwitchTo(set);
        // The old spots are gone, so even interactors that have reached theirs must be matched
        // again.
        SetWaypointsForInteractors(provider.Node, hardReset: true);
    }

    private InteractorData? HolderOf(Node target, Waypoint? waypoint)
    {
        foreach (var (_, booking) in interactors)
        {
            if (booking.Target == target && booking.Waypoint == waypoint)
                return booking;
        }
        return null;
    }

    private List<Waypoint> GetAvailableWaypoints(Node target)
    {
        available.Clear();
        var waypoints = targets[target].Waypoints;
        for (var index = 0; index < waypoints.Count; index++)
        {
            var waypoint = waypoints[index];
            // A held spot is open only if its holder may still change; a spot nobody holds must
            // lie where GetArea gives 0 or more.
            if (HolderOf(target, waypoint)?.MayChangeWaypoint(Now) ?? gameField.GetArea(waypoint.Position) >= 0)
                available.Add(waypoint);
        }
        return available;
    }

    /// <summary>Serves the nearest pairs of interactor and spot first.</summary>
    private void SetWaypointsForInteractors(Node target, bool hardReset)
    {
        var waypoints = GetAvailableWaypoints(target);
        pairs.Clear();
        foreach (var (interactor, booking) in interactors)
        {
            if (booking.Target != target || !(hardReset || booking.MayChangeWaypoint(Now)))
                continue;
            foreach (var waypoint in waypoints)
                pairs.Add(
                    new Pair(booking, waypoint, Vector3.Distance(interactor.Position, waypoint.Position), pairs.Count)
                );
        }
        // Order is the place in which the pair was added. It settles equal distances, because
        // List.Sort does not keep equal items in order.
        pairs.Sort(static (x, y) => (x.Distance, x.Order).CompareTo((y.Distance, y.Order)));

        // The pairs that are served gather at the front of the list.
        var served = 0;
        // Takes pairs greedily. With A to spot 1 at 1, B to spot 1 at 2 and B to spot 2 at 5, A
        // gets spot 1, B's first pair clashes, and B gets spot 2. Since served never passes index,
        // no unread pair is overwritten.
        for (var index = 0; index < pairs.Count; index++)
        {
            if (!Clashes(pairs[index], served))
                pairs[served++] = pairs[index];
        }
        for (var index = 0; index < served; index++)
            pairs[index].Booking.SendTo(pairs[index].Waypoint, Now);
    }

    private bool Clashes(Pair pair, int served)
    {
        for (var index = 0; index < served; index++)
        {
            if (pairs[index].Booking == pair.Booking || pairs[index].Waypoint == pair.Waypoint)
                return true;
        }
        return false;
    }

    private Waypoint GroundBeside(Node target)
    {
        // A pace beyond the ring of spots, which are all taken, and on another side for each who comes.
        var reach =
            targets[target]
                .Waypoints.Select(spot => Vector3.Distance(spot.Position, target.Position))
                .DefaultIfEmpty()
                .Max() + 1;
        // Count covers bookings at all targets, this one included: 2 give 275 degrees, 3 give
        // 412.5, which is 52.5. Spots 1 unit out put the place 2 units out.
        var wanted = target.Position + Vectors.FromYaw(137.5f * interactors.Count) * reach;
        return new Waypoint(world.Navigation.NearestWalkable(wanted) ?? wanted, target.Position);
    }

    private readonly record struct Pair(InteractorData Booking, Waypoint Waypoint, float Distance, int Order);
}
