/*
 * Runs a hero's part in a construction. Entering starts one routine, which books a place at the
 * site, waits until the hero has arrived and the builder is in its Building state, and then yields
 * to the torch routine or the hammering one, chosen by the estate's key. Progress reaches the
 * builder only through Craft, called when an animation reports a hit. The estate is captured on
 * entry and compared with the builder's target from then on, so the work stops counting once the
 * builder moves to another site.
 */
using System.Collections;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Characters.Heroes.States;

/// <summary>Waits at the site until its material is in, and then hammers, or lights the first fire.</summary>
public sealed class Constructing(
    Builder builder,
    INavMeshAgent agent,
    Hero hero,
    DispatcherOfInteracts dispatcher,
    ConstructionAnimator animator,
    ConstructionIdleAnimator idleAnimator
) : StandingState(dispatcher, hero, agent)
{
    private const string FirstFireKey = "FIER_TOWER_0";
    /// <summary>
    /// Each torch hit is worth this fixed amount; unlike hammering, neither the measured time nor
    /// the hero's speeds enter into it.
    /// </summary>
    private const float SecondsPerTorchHit = 10;

    protected override void EnterStateEx()
    {
        // An arrival left over from an earlier site would let the wait below end before the hero
        // has walked to this one.
        IsPointReached = false;
        if (builder.Target is { } target)
            StartRoutineInState(DoWaitConstruction(target));
    }

    // The next construction may start in the very frame that this one ends, and has a site of its own.
    private bool IsStillOn(Estate target) => !IsInterrupted && builder.Target == target;

    private IEnumerator DoWaitConstruction(Estate target)
    {
        var hasBooked = false;
        while (
            IsStillOn(target)
            && hero.Harvester.Request is null
            && !(IsPointReached && builder.State == BuilderState.Building)
        )
        {
            // Booking happens on the first pass only; later passes play idles, and only once the
            // hero stands at the site.
            if (!hasBooked)
                Book(builder.GetConstructionTransform());
            else if (IsPointReached)
                idleAnimator.PlayRandomIdle();
            hasBooked = true;
            yield return null;
        }

        // The wait also ends on an interruption or a change of site, so both are tested again
        // before any work begins.
        if (IsStillOn(target) && builder.State == BuilderState.Building)
            yield return target.Settings.Key == FirstFireKey ? DoMakeCampfire() : DoConstruction(target);
    }

    private IEnumerator DoConstruction(Estate target)
    {
        var clock = hero.Node.World.Clock;
        var lastHitTime = clock.Time;
        hero.ChangeCostructionbState(true);
        hero.SetWeapon(WeaponType.Mallet);
        var animation = animator.PlayConstruction();
        while (IsStillOn(target))
        {
            // An ended animation is replaced by a fresh one, so hammering goes on until the site
            // is done with; lastHitTime is kept across the change, and the next hit is paid for
            // the whole gap.
            switch (animation.MoveNext())
            {
                case AnimationResult.End:
                    animation = animator.PlayConstruction();
                    break;
                case AnimationResult.Hit:
                    // A hit pays for the time since the last one: 1.5 seconds at a BuildSpeed of 2
                    // and a WorkSpeed of 1 craft 3.
                    builder.Craft((float)(clock.Time - lastHitTime) * hero.BuildSpeed * hero.WorkSpeed);
                    lastHitTime = clock.Time;
                    break;
            }
            yield return null;
        }
        // The loop can end in the middle of a swing, so the animation has to be stopped by hand.
        animation.Stop();
        hero.ChangeCostructionbState(false);
        hero.SetWeapon(WeaponType.None);
    }

    private IEnumerator DoMakeCampfire()
    {
        var target = builder.Target;
        hero.SetWeapon(WeaponType.Torch);
        var animation = animator.PlayStartFire();
        StopWalking();
        ReleaseSpot();
        for (var result = animation.MoveNext(); result != AnimationResult.End; result = animation.MoveNext())
        {
            // The animation plays to its end even if the target changes on the way; the later hits
            // then craft nothing, rather than count towards another site.
            if (result == AnimationResult.Hit && builder.Target == target)
                builder.Craft(SecondsPerTorchHit);
            yield return null;
        }
        hero.SetWeapon(WeaponType.None);
    }
}
