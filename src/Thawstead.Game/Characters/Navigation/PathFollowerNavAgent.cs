/*
 * Passes destinations to the path follower and runs a routine that watches it each frame until the
 * path ends or proves missing. The pending move's callback is kept in currentCallback, so that a
 * newer move or a Stop can report it as interrupted. Callbacks may start another move from within,
 * which is why the field is cleared before they are invoked.
 */
using Thawstead.Engine.Navigation;

namespace Thawstead.Game.Characters.Navigation;

/// <summary>Leaves the walking to a <see cref="PathFollower"/>, and watches it to report how the move ends.</summary>
public sealed class PathFollowerNavAgent(PathFollower pathFollower) : Component, INavMeshAgent
{
    private Action<MoveResult>? currentCallback;
    private Routine? waitForDestinationReachRoutine;

    public Vector3 CurrentPosition => Node.Position;

    public bool IsMoving => pathFollower.Velocity.LengthSquared() > 0;

    public float Speed
    {
        get => pathFollower.MaxSpeed;
        set => pathFollower.MaxSpeed = value;
    }

    /// <summary>A move that is still pending is interrupted, unless it has the same callback.</summary>
    public void SetDestination(Vector3 destination, Vector3 lookAtPositionOfEndWay, Action<MoveResult>? callback = null)
    {
        // The old watcher goes first, or it could take the new path's end for its own and report
        // it.
        waitForDestinationReachRoutine?.Stop();
        // A caller that redirects its own move with the same callback hears only how the new one
        // ends.
        if (currentCallback != callback)
            Interrupt();

        pathFollower.IsStopped = false;
        pathFollower.Destination = destination;
        pathFollower.FacingAtEnd = lookAtPositionOfEndWay;
        // Undoes SetLookAt, which the previous arrival left in force.
        pathFollower.Turns = true;
        pathFollower.SearchPath();
        currentCallback = callback;

        // On an inactive node the move is given up at once, and the callback stored just above
        // hears Interrupted.
        if (Node.ActiveInTree)
            waitForDestinationReachRoutine = StartRoutine(WaitForDestinationReach(callback, lookAtPositionOfEndWay));
        else
            Stop();
    }

    public void Stop()
    {
        pathFollower.IsStopped = true;
        Interrupt();
    }

    public void SetLookAt(Vector3 position)
    {
        // The follower's own turning would otherwise work against the facing set here.
        pathFollower.Turns = false;
        Node.Face(position);
    }

    private void Interrupt()
    {
        // Taken out of the field before the call, so that a move started by the callback keeps its
        // own.
        var callback = currentCallback;
        currentCallback = null;
        callback?.Invoke(MoveResult.Interrupted);
    }

    // The callback comes last, because it may well start the next move.
    private IEnumerator<Wait> WaitForDestinationReach(Action<MoveResult>? callback, Vector3 lookAt)
    {
        // A search that ends without a path also leaves this loop, and is told apart below.
        while (pathFollower.IsPathPending || pathFollower is { HasPath: true, HasReachedEnd: false })
            yield return Wait.Frame;

        currentCallback = null;
        if (!pathFollower.HasPath)
        {
            Log.Error("I have no path!");
            callback?.Invoke(MoveResult.Error);
            yield break;
        }
        pathFollower.IsStopped = true;
        SetLookAt(lookAt);
        callback?.Invoke(MoveResult.Done);
    }
}
