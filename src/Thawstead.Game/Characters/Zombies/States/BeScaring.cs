using System.Collections;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.Zombies.States;

/// <summary>Stands its ground and snarls, one scare after another, until something else is asked of it.</summary>
public sealed class BeScaring(ZombieMiscAnimator miscAnimator) : State
{
    private const float Pause = 0.35f;

    protected override void EnterStateEx() => StartRoutineInState(Scaring());

    private IEnumerator Scaring()
    {
        while (!IsInterrupted)
        {
            var scare = miscAnimator.PlayAnyScaring();
            while (!IsInterrupted && scare.MoveNext() != AnimationResult.End)
                yield return null;
            yield return new WaitSeconds(Pause);
        }
    }
}
