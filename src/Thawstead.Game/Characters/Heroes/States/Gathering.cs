/*
 * Works one harvest order through two routines that hand over to each other: DoMoving walks to the
 * spot, and DoGathering strikes it until the order, the spot or the backpack gives out. If the
 * dispatcher assigns another place meanwhile, OnPointChanged clears the arrival and notes the
 * waypoint, and DoGathering passes control back to DoMoving. Both routines end in Finish, which
 * picks the exit by whether the harvester still holds the order taken on entry.
 */
using System.Collections;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Game.Characters.Heroes.States;

/// <summary>Walks to the order's spot and harvests into the backpack.</summary>
public sealed class Gathering(
    IItemsFactory itemsFactory,
    Harvester harvester,
    Hero hero,
    Backpack backpack,
    INavMeshAgent agent,
    DispatcherOfInteracts dispatcher,
    HarvestingAnimator animator
) : StandingState(dispatcher, hero, agent)
{
    /// <summary>
    /// The order as it stood on entry; once the harvester holds another or none, this one counts as
    /// dropped.
    /// </summary>
    private HarvestRequest? request;

    /// <summary>The spot that the dispatcher gave last, until the walk there begins.</summary>
    private (Vector3 Position, Vector3 LookAt)? waypoint;

    /// <summary>In items; time adds to it all along, and each hit pays out the whole ones.</summary>
    private float progress;

    public ExitPort DoneOut { get; } = new();

    private bool IsOrderDropped => request is null || harvester.Request != request;

    /// <summary>
    /// The pickup key is tested before the item type, so wood that is merely picked up needs no
    /// axe.
    /// </summary>
    public static WeaponType GetWeaponTypeForSpot(IItemsSpot spot) =>
        spot.GetAnimationKey() == Pickup.AnimationKey
            ? WeaponType.None
            : spot.Type switch
            {
                ItemType.Wood => WeaponType.Axe,
                ItemType.Rocks => WeaponType.Pickaxe,
                ItemType.Iron => WeaponType.Crowbar,
                _ => WeaponType.None,
            };

    protected override void EnterStateEx()
    {
        request = harvester.Request;
        if (request is not null)
            StartRoutineInState(DoMoving(request.Spot));
    }

    /// <summary>
    /// Starts no walk itself: a harvesting animation under way is played out first, and DoMoving
    /// then sets off.
    /// </summary>
    protected override void OnPointChanged(Vector3 position, Vector3 lookAt) =>
        (IsPointReached, waypoint) = (false, (position, lookAt));

    protected override void OnMoveCompleted(MoveResult result)
    {
        Log.Info($"{hero}  {result}");
        // Cleared first, so that it is true afterwards only if the base class sets it for this
        // very result.
        IsPointReached = false;
        base.OnMoveCompleted(result);
    }

    private IEnumerator DoMoving(IItemsSpot spot)
    {
        // Has to come before the booking, or a place assigned during Book would be wiped out.
        waypoint = null;
        Book(spot.Node);
        while (!IsInterrupted && !IsOrderDropped)
        {
            if (IsPointReached)
            {
                StartRoutineInState(DoGathering(spot));
                yield break;
            }
            // The pattern fails on null, so a walk is started once for each noted waypoint and not
            // again every frame.
            if (waypoint is var (position, lookAt))
                WalkTo(position, lookAt);
            waypoint = null;
            yield return null;
        }
        StopWalking();
        Log.Info($"{hero} remv 1");
        Finish();
    }

    private IEnumerator DoGathering(IItemsSpot spot)
    {
        var weapon = GetWeaponTypeForSpot(spot);
        hero.SetWeapon(weapon);
        // Each start at the spot begins from nothing, so a fraction earned before a change of
        // place is lost.
        progress = 0;
        while (!IsInterrupted && IsPointReached && CanContinueGathering(spot))
        {
            var animation = animator.PlayHarvesting(weapon, spot);
            for (var result = animation.MoveNext(); result != AnimationResult.End; result = animation.MoveNext())
            {
                // Adds the share of an item earned in this frame. At 2 seconds an item and a hit
                // every 3, the first hit finds 1.5 and pays one item; the second finds 0.5 + 1.5 =
                // 2 and pays two.
                progress += hero.Node.World.Clock.Delta / harvester.GetGatheringTime(spot);
                if (result == AnimationResult.Hit)
                    Strike(spot);
                yield return null;
            }
        }

        // Moved off the place with the order still open: walk again, but only if there is room
        // beyond what the items still on their way will fill.
        if (!IsInterrupted && !IsPointReached && IsOrderOpen() && backpack.IncomingsCount < backpack.EmptySpace)
        {
            StartRoutineInState(DoMoving(spot));
            yield break;
        }
        // Items still on their way into the backpack are waited for, so the state does not
        // complete before its harvest is in.
        while (!IsInterrupted && backpack.IncomingsCount > 0)
            yield return null;
        Log.Info($"{hero} remv 2");
        Finish();
    }

    private void Strike(IItemsSpot spot)
    {
        (spot as IImpactable)?.Impact(hero.GetWeaponHead());
        // Checked again for every item, because each one uses up a charge of the spot and room in
        // the backpack.
        for (; progress >= 1 && CanContinueGathering(spot); progress--)
        {
            spot.Take(1);
            GiveItem(spot.Type, 1, spot.GetItemRewardPosition(hero.Position), spot.Variant);
        }
    }

    private bool IsOrderOpen() => !IsOrderDropped && request is { IsCompleted: false };

    private bool CanContinueGathering(IItemsSpot spot) =>
        IsOrderOpen() && spot.Charges > 0 && backpack.CanPut(spot.Type);

    private void GiveItem(ItemType itemType, int count, Vector3 fromPosition, int variant)
    {
        var item = itemsFactory.Pop(itemType, variant);
        item.Count = count;
        item.Node.Position = fromPosition;
        backpack.Put(item);
    }

    private void Finish()
    {
        ReleaseSpot();
        hero.SetWeapon(WeaponType.None);
        // A finished order, a spent spot and a full backpack all leave by DoneOut; only a dropped
        // order takes the default exit.
        StateCompleted(IsOrderDropped ? DefaultExit : DoneOut);
    }
}
