/*
 * Books a place at the launcher's start points, or at the campfire if there are none, and holds
 * the hero there until the launcher is no longer preparing or the state is interrupted.
 */
using System.Collections;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Characters.Heroes.States;

/// <summary>Waits where an expedition sets out, until it does.</summary>
public sealed class ExpeditionGathering(
    DispatcherOfInteracts dispatcher,
    IInteractor interactor,
    Campfire campfire,
    INavMeshAgent agent,
    IExpeditionStatus cutsceneLauncher
) : StandingState(dispatcher, interactor, agent)
{
    protected override void EnterStateEx() => StartRoutineInState(DoMovingAndHealing());

    private IEnumerator DoMovingAndHealing()
    {
        // The place is chosen once, on entry; start points that appear later do not move a hero
        // already sent to the fire.
        Book(cutsceneLauncher.StartPoints?.Node ?? campfire.Node);
        while (!IsInterrupted && cutsceneLauncher.IsPreparingForCutcsene)
            yield return null;
    }
}
