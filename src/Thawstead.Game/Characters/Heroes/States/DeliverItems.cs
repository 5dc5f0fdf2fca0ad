/*
 * Takes the harvester's current request on entry, books a place at its destination and waits for
 * the walk to end. On arrival a put animation plays, and each of its hits moves what the
 * destination accepts out of the backpack. The move's result comes in through OnMoveCompleted,
 * which tells the waiting routine of a failed walk by way of hasWalkFailed. Leaving the state
 * clears the request, so the order does not outlive it.
 */
using System.Collections;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Characters.Heroes.States;

/// <summary>Carries the backpack's load to the order's destination. However it ends, the order is dropped.</summary>
public sealed class DeliverItems(
    INavMeshAgent agent,
    Harvester harvester,
    Hero hero,
    DispatcherOfInteracts dispatcher,
    HarvestingAnimator animator
) : StandingState(dispatcher, hero, agent)
{
    private bool hasWalkFailed;

    protected override void EnterStateEx()
    {
        if (harvester.Request is { } request)
            StartRoutineInState(DoDelivering(request));
    }

    protected override void BeforeExitState() => harvester.Request = null;

    // Once the hero has arrived, a new spot does not undo that: the load is put down all the same.
    protected override void OnPointChanged(Vector3 position, Vector3 lookAt) => WalkTo(position, lookAt);

    protected override void OnMoveCompleted(MoveResult result)
    {
        // Without this flag a walk that found no path would leave the routine waiting for an
        // arrival that is not coming.
        hasWalkFailed = result == MoveResult.Error;
        base.OnMoveCompleted(result);
    }

    private IEnumerator DoDelivering(HarvestRequest request)
    {
        // A failure remembered from an earlier delivery would end this one before it began.
        hasWalkFailed = false;
        Book(request.Destination.Node);
        while (!IsPointReached && !IsInterrupted && !hasWalkFailed && harvester.Request == request)
            yield return null;

        // A failed walk or a replaced request can end the wait too, and without an arrival nothing
        // is unloaded.
        if (IsPointReached && !IsInterrupted)
        {
            var animation = animator.PlayPut();
            for (var result = animation.MoveNext(); result != AnimationResult.End; result = animation.MoveNext())
            {
                if (result == AnimationResult.Hit)
                    Unload(request.Destination);
                yield return null;
            }
        }
        StopWalking();
        ReleaseSpot();
    }

    private void Unload(IItemsReceiver destination)
    {
        // Items are removed during the enumeration, so the backpack's enumerator has to allow for
        // that. Refused items stay in the backpack, and a further hit offers them again.
        foreach (var item in hero.Backpack.GetEnumeratorIncludeTransitions())
        {
            if (!destination.CanPut(item))
                continue;
            hero.Backpack.Remove(item);
            destination.Put(item);
        }
    }
}
