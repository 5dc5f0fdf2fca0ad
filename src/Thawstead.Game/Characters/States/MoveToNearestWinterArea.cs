/*
 * Walks the agent out of the heat area by trying four directions and taking the first whose end
 * point is cold. DoMove polls every tenth of a second, and the state ends once the agent stands in
 * the cold or the zombie is dead.
 */
using System.Collections;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.States;

/// <summary>Backs one of the dead out of the warmth.</summary>
public sealed class MoveToNearestWinterArea(INavMeshAgent agent, IFighter zombie, IGameField gameField) : State
{
    private const float RetreatDistance = 10;

    public bool IsPointInsideHeatArea(Vector3 point) => gameField.GetArea(point) == IGameField.HeatArea;

    protected override void EnterStateEx() => StartRoutineInState(DoMove());

    private IEnumerator DoMove()
    {
        MoveBack();
        var wait = new WaitSeconds(0.1f);
        while (IsPointInsideHeatArea(agent.CurrentPosition) && !zombie.IsDead)
            yield return wait.Again();
    }

    /// <summary>Straight back if it is cold there, else to the right, straight on, or to the left.</summary>
    private void MoveBack()
    {
        // At 360 the candidate lies 10 behind the agent, and at 180 it lies 10 ahead. If all four
        // are warm, no destination is set.
        for (var angle = 360; angle > 0; angle -= 90)
        {
            var candidate =
                agent.CurrentPosition - Rotations.Euler(0, angle, 0).Apply(agent.Node.Forward) * RetreatDistance;
            if (IsPointInsideHeatArea(candidate))
                continue;
            agent.SetDestination(candidate, candidate, OnMoveCompleted);
            return;
        }
    }

    private void OnMoveCompleted(MoveResult result)
    {
        if (result == MoveResult.Done)
            MoveBack();
    }
}
