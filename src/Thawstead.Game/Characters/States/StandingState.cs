using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.States;

/// <summary>A state that books a standing spot and walks there, again whenever it is given another.</summary>
public abstract class StandingState(DispatcherOfInteracts dispatcher, IInteractor interactor, INavMeshAgent agent)
    : State
{
    private bool isReleased;

    protected bool IsPointReached { get; set; }

    /// <summary>The spot outlasts the state, until it is released or another is booked.</summary>
    protected void Book(Node target)
    {
        (IsPointReached, isReleased) = (false, false);
        dispatcher.Booking(target, interactor, OnPointChanged);
    }

    protected void ReleaseSpot()
    {
        isReleased = true;
        dispatcher.RemoveBooking(interactor);
    }

    protected void StopWalking() => agent.Stop();

    protected virtual void OnPointChanged(Vector3 position, Vector3 lookAt)
    {
        IsPointReached = false;
        WalkTo(position, lookAt);
    }

    protected void WalkTo(Vector3 position, Vector3 lookAt) => agent.SetDestination(position, lookAt, OnMoveCompleted);

    protected virtual void OnMoveCompleted(MoveResult result)
    {
        // A walk that is stopped in the frame of its last step still ends as done.
        if (result == MoveResult.Done && !isReleased)
            IsPointReached = dispatcher.ReportDestinationReach(interactor);
    }
}
