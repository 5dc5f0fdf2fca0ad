/*
 * Runs a coroutine that advances the shake animation by hand, one step a frame, and jolts the
 * target at each hit it reports, while a clock deadline decides when a fresh shake begins.
 */
using System.Collections;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.StateMachine;

namespace Thawstead.Game.Characters.Zombies.States;

/// <summary>Stands and shakes something now and then: at once, after 5 s, then every 10 s.</summary>
public sealed class ZombieShakeSomething(ZombieMiscAnimator zombieMiscAnimator, World world) : State
{
    private const float FirstPause = 5;
    private const float Pause = 10;

    /// <summary>May hold nothing: the zombie then shakes the air.</summary>
    public ValuePort<Shakeable?> ShakeTarget { get; } = new();

    protected override void EnterStateEx() => StartRoutineInState(DoShaking());

    private IEnumerator DoShaking()
    {
        var nextShakeTime = world.Clock.Time + FirstPause;
        var shake = zombieMiscAnimator.PlayShake();
        // Read once on entry, so the target must be in place before the state starts.
        var target = ShakeTarget.Value;
        while (!IsInterrupted)
        {
            if (target is not null && shake.MoveNext() == AnimationResult.Hit)
                target.Play();
            if (world.Clock.Time >= nextShakeTime)
            {
                shake = zombieMiscAnimator.PlayShake();
                // Counted from now and not from the passed deadline: entered at 100 s, it shakes
                // at 100, then no earlier than 105, 115 and 125.
                nextShakeTime = world.Clock.Time + Pause;
            }
            yield return null;
        }
    }
}
