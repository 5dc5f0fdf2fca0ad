/*
 * Makes the hero neutral, books a place at the campfire and waits for the arrival. There it
 * restores health frame by frame, with a visual effect, for as long as a raid is active, the hero
 * is hurt and the place is kept. When the routine runs out, healed or not, the hero is neither
 * neutral nor dead any more.
 */
using System.Collections;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Characters.Heroes.States;

/// <summary>Takes a hurt or fallen hero out of the fight and to the fire, which heals while a raid is on.</summary>
public sealed class HealingNearCampfire(
    Campfire campfire,
    INavMeshAgent agent,
    DispatcherOfInteracts dispatcher,
    Hero hero,
    IVFXFactory vfxFactory,
    AttackImpactHandler impactHandler,
    CharacterSettings settings,
    IRaidStatus raids,
    PassiveUpgradeService passiveUpgrades
) : StandingState(dispatcher, hero, agent)
{
    private readonly float restoreSpeed = settings.RestoreSpeedPercentagePerSecond;

    protected override void EnterStateEx()
    {
        hero.IsNeutral = true;
        StartRoutineInState(DoMovingAndHealing());
    }

    private IEnumerator DoMovingAndHealing()
    {
        Book(campfire.Node);
        while (!IsPointReached && !IsInterrupted)
            yield return null;

        if (!IsInterrupted)
        {
            var effect = vfxFactory.Create(VFXType.Heal, hero.Position, Rotations.Euler(-90, 0, 0), autoUtilise: false);
            // Health per second, worked out once on arrival: a restoreSpeed of 0.05, a MaxHp of
            // 200 and a factor of 1.5 give 15. An upgrade gained during the healing counts from
            // the next visit.
            var rate = restoreSpeed * hero.MaxHp * passiveUpgrades.GetFactor(PassiveUpgradeType.HealingZone);
            while (IsPointReached && hero.Hp < hero.MaxHp && !IsInterrupted && raids.IsRaidActive)
            {
                impactHandler.Restore(hero, rate * hero.Node.World.Clock.Delta, quietly: false);
                yield return null;
            }
            // The effect was created with autoUtilise off, so it has to be handed back here.
            vfxFactory.Release(VFXType.Heal, effect);
        }
        hero.IsNeutral = false;
        // Does not depend on Hp: a fallen hero is up again even if the raid ended before the
        // healing did.
        hero.IsDead = false;
    }
}
