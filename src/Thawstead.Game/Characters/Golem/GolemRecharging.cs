/*
 * Runs one recharge as a state routine: it books a spot at the campfire, walks there, plays the
 * begin, loop and end clips, then restores the golem and sets when it must next recharge. The
 * booking answers through OnPointChangedCallback, which sends the agent off, and the agent answers
 * through OnDestinationReached, which sets the flag the routine polls.
 */
using System.Collections;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Characters.Golem;

/// <summary>Walks the golem to the fire and lets it draw heat for a while, which also mends it.</summary>
public sealed class GolemRecharging(
    DispatcherOfInteracts dispatcherOfInteracts,
    INavMeshAgent navAgent,
    Campfire campfire,
    Golem golem,
    GolemSettings golemSettings,
    GolemRechargeAnimator rechargeAnimator,
    Clock clock
) : State
{
    private bool isReached;
    private List<ParticleEffect> particles = [];

    protected override void EnterStateEx()
    {
        // Only effects playing at this moment are kept, so one that was already off stays off when
        // the list is replayed after the loop.
        particles = golem.Node.FindAll<ParticleEffect>().FindAll(effect => effect.IsPlaying);
        foreach (var effect in particles)
            effect.Stop();
        StartRoutineInState(DoRecharging());
    }

    protected override void BeforeExitState() => dispatcherOfInteracts.RemoveBooking(golem);

    private IEnumerator DoRecharging()
    {
        // Cleared before the booking, as the flag may still be true from an earlier recharge and
        // would skip the walk.
        isReached = false;
        dispatcherOfInteracts.Booking(campfire.Node, golem, OnPointChangedCallback);
        while (!isReached)
        {
            if (IsInterrupted)
                yield break;
            yield return null;
        }

        // Counted from arrival, begin clip included: with a RechargeTime of 10 and a begin clip of
        // 2 seconds, the loop lasts about 8.
        var endTime = clock.Time + golemSettings.RechargeTime;
        var begin = rechargeAnimator.PlayBegin();
        while (begin.MoveNext() != AnimationResult.End)
            yield return null;
        rechargeAnimator.PlayLoop();
        while (!IsInterrupted && clock.Time < endTime)
        {
            rechargeAnimator.PlayLoop();
            yield return null;
        }

        foreach (var effect in particles)
            effect.Play();
        var end = rechargeAnimator.Stop();
        while (end.MoveNext() != AnimationResult.End)
            yield return null;
        golem.Restore();
        golem.NextRechargeTime = (float)clock.Time + golemSettings.AliveTime;
    }

    private void OnPointChangedCallback(Vector3 position, Vector3 lookAt) =>
        navAgent.SetDestination(position, lookAt, OnDestinationReached);

    private void OnDestinationReached(MoveResult moveResult) => isReached = moveResult == MoveResult.Done;
}
