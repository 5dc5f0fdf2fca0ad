/*
 * Polls the clock against the golem's NextRechargeTime and fires once it is reached, again on
 * every poll while it stays due.
 */
using System.Collections;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.Golem;

/// <summary>Fires when the golem's furnace has run for its time since the last recharge.</summary>
public sealed class GolemNeedRecharge(GolemSettings settings, Golem golem, Clock clock) : Trigger
{
    private const float Period = 0.1f;

    protected override void OnStartEx()
    {
        // Only the first start sets the deadline; later starts keep it, so changing states does
        // not postpone the recharge.
        if (golem.NextRechargeTime == 0)
            golem.NextRechargeTime = (float)clock.Time + settings.AliveTime;
        StartRoutineInState(DoCheckTime());
    }

    private IEnumerator DoCheckTime()
    {
        var wait = new WaitSeconds(Period);
        while (true)
        {
            if (clock.Time >= golem.NextRechargeTime)
                Invoke();
            yield return wait.Again();
        }
    }
}
