/*
 * Plans the gathering work in passes that Tick starts. Each pass measures the needs, subtracts the
 * orders still running, lets free heroes deliver what they carry, hands out new orders, and at
 * last lets those still idle take over part of another's order. The steps share HarvestNeeds,
 * whose counts shrink with each order given, so their sequence matters. The orders themselves live
 * on each Harvester and outlast the pass; between passes only the removal of a spot clears them
 * here.
 */
using Thawstead.Engine.Composition;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Economy.Storages;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>Ten times a second, tells the free heroes what to gather, where, and where to bring it.</summary>
public sealed class HarvestersManager : IHarvestersManager, ITickable
{
    private const float FirstPassDelay = 1;
    private const float RefreshRate = 0.1f;

    /// <summary>An order that is done sooner than this is not worth sharing.</summary>
    private const float LeastSecondsToSplit = 1;

    /// <summary>How much later than the order's owner a helper may finish.</summary>
    private const float HelperGrace = 3;

    private readonly Clock clock;
    private readonly ICrew crew;
    private readonly Builder builder;
    private readonly HarvestNeeds needs;
    private readonly SpotChooser spots;
    /// <summary>
    /// Rebuilt by CallTheRoll on every pass; the later steps work on this list and not on the crew.
    /// </summary>
    private readonly List<Harvester> harvesters = [];
    private readonly Dictionary<ItemType, int> discarded = [];
    private double nextRefreshTime;

    public HarvestersManager(
        Clock clock,
        ICrew crew,
        IStoragesFactory storagesFactory,
        IItemSpotsFactory itemSpotsFactory,
        Builder builder,
        DispatcherOfInteracts dispatcherOfInteracts
    )
    {
        (this.clock, this.crew, this.builder) = (clock, crew, builder);
        needs = new HarvestNeeds(builder, storagesFactory);
        spots = new SpotChooser(crew, itemSpotsFactory, dispatcherOfInteracts, clock);
        nextRefreshTime = clock.Time + FirstPassDelay;
        itemSpotsFactory.SpotRemoved += DropOrdersAt;
    }

    /// <summary>What has been thrown out of backpacks because nothing needed it any more: the camp's only loss.</summary>
    public IReadOnlyDictionary<ItemType, int> Discarded => discarded;

    public HarvestRequest? GetRequest(Harvester harvester) => harvester.Request;

    public void Tick()
    {
        if (clock.Time <= nextRefreshTime)
            return;
        nextRefreshTime = clock.Time + RefreshRate;

        // The full need must be known before the roll call subtracts the running orders from it;
        // otherwise the same items would be ordered again on every pass.
        needs.Fill();
        CallTheRoll();
        foreach (var harvester in harvesters)
        {
            if (IsFree(harvester))
                ContinueWithBackpack(harvester);
        }
        if (!AssignFreeHarvesters())
            return;
        foreach (var harvester in harvesters)
        {
            if (IsFree(harvester))
                TakeOverHalfAnOrder(harvester);
        }
    }

    private static bool IsFree(Harvester harvester) => harvester.Request is null && harvester.IsAvailable();

    /// <summary>
    /// Rounds up without floating point: 7 items for 3 heroes give (7 + 2) / 3 = 3. The number of
    /// parts must not be zero.
    /// </summary>
    private static int DivideRoundingUp(int count, int parts) => (count + parts - 1) / parts;

    /// <summary>Lists the heroes, drops the orders of those called away, and counts the rest against the needs.</summary>
    private void CallTheRoll()
    {
        harvesters.Clear();
        for (var index = 0; index < crew.Members.Count; index++)
        {
            var harvester = crew.Members[index].Harvester;
            harvesters.Add(harvester);
            if (!harvester.IsAvailable())
                harvester.Request = null;
            // A hero whose node is not active in the tree keeps the order, but its items still
            // count as needed, so others may be sent for them.
            if (harvester.Request is { } request && harvester.Node.ActiveInTree)
                needs.Subtract(request);
        }
    }

    private void ContinueWithBackpack(Harvester harvester)
    {
        var (backpack, type) = (harvester.Backpack, harvester.Backpack.Type);
        if (!needs.Counts.TryGetValue(type, out var need))
            return;
        if (need <= 0)
            discarded[type] = discarded.GetValueOrDefault(type) + backpack.EmergencyClear();

        // The order is complete from the start, so the hero goes straight to delivering.
        GiveOrder(harvester, type, backpack.Count);
    }

    /// <summary>Answers false when there is nothing to gather, so that no order is to be shared either.</summary>
    private bool AssignFreeHarvesters()
    {
        foreach (var harvester in harvesters)
        {
            if (!IsFree(harvester))
                continue;
            if (ChooseType() is { } type)
                GiveOrder(harvester, type, DivideRoundingUp(needs.Counts[type], CountFree()));
            else if (builder.State != BuilderState.Gathering)
                return false;
        }
        return true;
    }

    /// <summary>For a construction, the most urgent type; for the storages, the one that the fewest are gathering.</summary>
    private ItemType? ChooseType()
    {
        if (builder.State == BuilderState.Building)
            return null;

        ItemType? chosen = null;
        var fewest = int.MaxValue;
        foreach (var (type, need) in needs.Counts)
        {
            // With zero for every type, the strict comparison below keeps the first type in need,
            // in the order of Counts. For the storages a tie also goes to the earlier type: with
            // orders of 2 for food, 1 for wood and 1 for rocks, wood is chosen.
            var orders = builder.State == BuilderState.Gathering ? 0 : GetRequestsWithItem(type);
            if (need > 0 && orders < fewest)
                (chosen, fewest) = (type, orders);
        }
        return chosen;
    }

    private void GiveOrder(Harvester harvester, ItemType itemType, int maxCount)
    {
        if (needs.FindReceiver(itemType) is not { } receiver)
            return;
        harvester.Request = MakeRequest(harvester, itemType, receiver, maxCount);
        if (harvester.Request is { } request)
            needs.Cover(request);
        else
            needs.Counts[itemType] = 0;
    }

    private HarvestRequest? MakeRequest(Harvester harvester, ItemType itemType, IItemsReceiver receiver, int maxCount)
    {
        if (!spots.TryGetSpot(itemType, harvester.Node.Position, receiver, out var spot))
            return null;
        // The goal is the least of the share asked for, the room in the backpack and the charges
        // not yet spoken for: 8, 5 and 3 give 3.
        return new HarvestRequest(harvester.Backpack)
        {
            Spot = spot,
            Destination = receiver,
            GoalCount = Math.Min(maxCount, Math.Min(harvester.Backpack.EmptySpace, spots.GetSpotLeftCount(spot))),
        };
    }

    private void TakeOverHalfAnOrder(Harvester helper)
    {
        foreach (var owner in harvesters)
        {
            // The helper passes over itself here, since it has no order yet.
            if (owner.Request is not { } whole || owner.GetGatheringETAWithoutMove(whole) < LeastSecondsToSplit)
                continue;
            var half = DivideRoundingUp(whole.Remain, 2);
            // Skips the order if what the owner would keep is done within a second anyway. With 5
            // remaining at 0.4 seconds each, half is 3 and the owner keeps 2, but could gather 3
            // in that time, so nothing is shared.
            if (whole.Remain - half <= owner.GetApproxGatheringCountInTime(whole, LeastSecondsToSplit))
                continue;
            // The search starts from the helper's own position, so the share may lie at another
            // spot than the owner's.
            if (MakeRequest(helper, whole.Type, whole.Destination, half) is not { } share)
                continue;
            if (helper.GetRequestApproxETA(share) - HelperGrace > owner.GetRequestApproxETA(whole))
                continue;

            helper.Request = share;
            // Lowered by the share's real goal, which backpack room or charges may have cut below
            // half. The total on order stays the same, so the needs are not touched.
            whole.GoalCount -= share.GoalCount;
            return;
        }
    }

    private int CountFree() => harvesters.Count(IsFree);

    private int GetRequestsWithItem(ItemType type)
    {
        var count = 0;
        foreach (var harvester in harvesters)
            count += harvester.Request?.Type == type ? 1 : 0;
        return count;
    }

    private void DropOrdersAt(IItemsSpot spot)
    {
        // Runs as soon as the spot is removed, not at the next pass, so that no hero keeps an
        // order for a spot that is gone.
        foreach (var member in crew.Members.Where(member => member.Harvester.Request?.Spot == spot))
            member.Harvester.Request = null;
    }
}
