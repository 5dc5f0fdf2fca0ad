using System.Collections;
using Thawstead.Engine.Input;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Workbench.Scenes;

/// <summary>Stands until something else is asked of it.</summary>
public sealed class IdleState : State
{
    protected override void EnterStateEx() => StartRoutineInState(Idling());

    private IEnumerator Idling()
    {
        Log.Info("IDle Started");
        while (!IsInterrupted)
            yield return null;
        Log.Info("IDle Finished");
    }
}

/// <summary>A walk in three legs of two seconds, each leg a routine nested in the one before.</summary>
public sealed class MoveToPoint : State
{
    private const float Leg = 2;

    protected override void EnterStateEx() => StartRoutineInState(Moving());

    private IEnumerator Moving()
    {
        Log.Info("Moving Started");
        yield return new WaitSeconds(Leg);
        yield return SecondLeg();
        Log.Info("Moving Ended");
    }

    private static IEnumerator SecondLeg()
    {
        Log.Info("FIN MOVING ST");
        yield return new WaitSeconds(Leg);
        yield return LastLeg();
    }

    private static IEnumerator LastLeg()
    {
        Log.Info("Nested routine");
        yield return new WaitSeconds(Leg);
    }
}

/// <summary>One attack of five seconds.</summary>
public sealed class AttackingState : State
{
    private const float Swing = 5;

    protected override void EnterStateEx() => StartRoutineInState(Attacking());

    private static IEnumerator Attacking()
    {
        Log.Info("ATTACKING ST");
        yield return new WaitSeconds(Swing);
        Log.Info("FINISHED ST");
    }
}

/// <summary>Finds an enemy each time E is pressed.</summary>
public sealed class EnemyFoundTrigger(InputSystem input) : Trigger
{
    protected override void OnStartEx() => StartRoutineInState(Watching());

    private IEnumerator Watching()
    {
        while (true)
        {
            if (input.WasPressed(Key.E))
                Invoke();
            yield return null;
        }
    }
}
