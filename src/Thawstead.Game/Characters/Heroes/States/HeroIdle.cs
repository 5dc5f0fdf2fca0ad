/*
 * Books a place at the campfire and then asks about every tenth of a second whether there is
 * something to leave for. ChooseExit turns the harvester's order, its load and the hero's destroy
 * mark into an exit port, and the first port found completes the state. The first check follows
 * the booking without a pause, so a hero with work waiting goes straight on.
 */
using System.Collections;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Characters.Heroes.States;

/// <summary>Waits by the fire for the next job.</summary>
public sealed class HeroIdle(
    INavMeshAgent agent,
    Hero hero,
    IHarvestersManager harvestersManager,
    DispatcherOfInteracts dispatcher,
    Campfire campfire,
    Harvester harvester
) : StandingState(dispatcher, hero, agent)
{
    private readonly WaitSeconds wait = new(0.1f);

    public ExitPort GatheringOut { get; } = new();

    public ExitPort DestroyOut { get; } = new();

    public ExitPort DeliveringOut { get; } = new();

    protected override void EnterStateEx() => StartRoutineInState(DoStayingNearCampfire());

    protected override void OnPointChanged(Vector3 position, Vector3 lookAt)
    {
        // A hero who only passed through between two jobs must not start for the fire.
        if (!IsStateCompleted)
            base.OnPointChanged(position, lookAt);
    }

    private IEnumerator DoStayingNearCampfire()
    {
        Book(campfire.Node);
        while (!IsInterrupted)
        {
            if (ChooseExit() is { } exit)
            {
                StateCompleted(exit);
                yield break;
            }
            yield return wait.Again();
        }
    }

    /// <summary>
    /// The order of the cases matters. A load with an order is delivered first, even by a hero
    /// marked for destruction; the mark then goes before an order to gather. A load without an
    /// order is no reason to leave.
    /// </summary>
    private ExitPort? ChooseExit()
    {
        var hasOrder = harvestersManager.GetRequest(harvester) is not null;
        return hasOrder && harvester.Backpack.CountIncludeTransitions > 0 ? DeliveringOut
            : hero.DestroyMarked ? DestroyOut
            : hasOrder ? GatheringOut
            : null;
    }
}
