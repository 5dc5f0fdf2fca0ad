/*
 * Books a spot at the campfire through StandingState, which does the walking, then idles until the
 * raid ends or the state is interrupted.
 */
using System.Collections;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Characters.States;

/// <summary>Stands by the fire for as long as a raid lasts.</summary>
public sealed class DefenceCampfire(
    DispatcherOfInteracts dispatcher,
    IInteractor interactor,
    Campfire campfire,
    INavMeshAgent agent,
    IRaidStatus raids
) : StandingState(dispatcher, interactor, agent)
{
    protected override void EnterStateEx() => StartRoutineInState(DoMovingAndHealing());

    private IEnumerator DoMovingAndHealing()
    {
        Book(campfire.Node);
        // With no raid active the loop is skipped, and the state leaves through DefaultExit in the
        // same pass.
        while (!IsInterrupted && raids.IsRaidActive)
            yield return null;
    }
}
