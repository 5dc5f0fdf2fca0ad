/*
 * Sends the agent to the point in DestinationPort, which has to be filled before entry, and ends
 * when the walk is done or the state is interrupted.
 */
using System.Collections;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.States;

/// <summary>Walks one of the dead to where it has been sent.</summary>
public sealed class MoveToPositionForced(INavMeshAgent agent) : State
{
    private bool isMovingCompleted;

    public ValuePort<Vector3> DestinationPort { get; } = new();

    protected override void EnterStateEx() => StartRoutineInState(DoMoving());

    private IEnumerator DoMoving()
    {
        // Reset before SetDestination, so a completion reported during that call is kept.
        isMovingCompleted = false;
        agent.SetDestination(DestinationPort.Value, DestinationPort.Value, OnCompleted);
        while (!IsInterrupted && !isMovingCompleted)
            yield return null;
    }

    private void OnCompleted(MoveResult result) => isMovingCompleted |= result == MoveResult.Done;
}
