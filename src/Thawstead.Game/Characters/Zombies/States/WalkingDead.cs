using System.Collections;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Characters.Zombies.States;

/// <summary>The dead's default: shuffle to a random point near the base, stand a little, and again.</summary>
public sealed class WalkingDead(INavMeshAgent agent, Enemy enemy, World world) : State
{
    private const int LeastStride = 5;
    private const int MostStride = 9;
    private const float LeastRest = 1;
    private const float MostRest = 3;

    private bool isMoving;
    private double restEndTime;

    /// <summary>Nothing is linked to it: the routine leaves through it only when interrupted, which takes no exit.</summary>
    public ExitPort DoneOut { get; } = new();

    public ValuePort<Vector3> BasePosition { get; } = new();

    protected override void EnterStateEx() => StartRoutineInState(DoWalking());

    protected override void BeforeExitState() => agent.Speed = enemy.MoveSpeed;

    private IEnumerator DoWalking()
    {
        agent.Speed = enemy.IdleMoveSpeed;
        while (true)
        {
            if (IsInterrupted)
            {
                // Stopping reports an interrupted walk, which starts a rest: the next visit resumes cleanly.
                agent.Stop();
                agent.Speed = enemy.MoveSpeed;
                StateCompleted(DoneOut);
                yield break;
            }
            if (!isMoving && world.Clock.Time > restEndTime)
            {
                var stride =
                    world.Random.InsideCircle().Vector2ToVector3XZ()
                    * world.Random.Integer(LeastStride, MostStride + 1);
                var destination = BasePosition.Value + stride;
                isMoving = true;
                agent.SetDestination(destination, destination, OnDestinationReached);
            }
            yield return null;
        }
    }

    private void OnDestinationReached(MoveResult moveResult)
    {
        isMoving = false;
        restEndTime = world.Clock.Time + world.Random.Range(LeastRest, MostRest);
    }
}
