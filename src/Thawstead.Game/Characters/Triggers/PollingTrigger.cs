using System.Collections;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.Triggers;

/// <summary>A trigger that asks one question again and again, and fires whenever the answer is yes.</summary>
public abstract class PollingTrigger(float period = 0.1f) : Trigger
{
    /// <summary>Whether it asks every frame, and not once a period, for as long as the answer is no.</summary>
    protected virtual bool IsVigilant => false;

    protected abstract bool Holds();

    protected override void OnStartEx() => StartRoutineInState(Poll());

    private IEnumerator Poll()
    {
        var wait = new WaitSeconds(period);
        while (true)
        {
            var holds = Holds();
            if (holds)
                Invoke();
            yield return IsVigilant && !holds ? null : wait.Again();
        }
    }
}
