/*
 * Finds the scenes' gathering and pile spots at the start, restores them from the save, and from
 * then on answers which spots can give an item type. A gathering spot that dies reports through
 * Died, gets the second of its return and waits in a list that the tick of each game second
 * checks; when due, it is reset and refilled to the current grade. Saved charges and new grades
 * reach gathering spots through SetSpotCharges, which leaves dead spots alone and may itself kill
 * one. Wood and rock spots stay locked until the first axe and pickaxe are bought.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Economy.Spots;

/// <summary>Keeps the valley's resource spots: their charges, their locks, their return and their place in the save.</summary>
public sealed class ItemSpotsFactory(
    World world,
    IGameTimeService gameTimeService,
    ISaveLoad saveLoad,
    IHarvestingGradesService harvestingGradesService,
    IEstateFactory estateFactory,
    IStoragesFactory storagesFactory
) : IItemSpotsFactory, IInitializable
{
    /// <summary>
    /// One number per spot: the charges left for a pile, the second of return for a gathering spot.
    /// </summary>
    private const string SpotsKey = "items_spots";
    private const string ChargesKey = "items_spots_charges";
    private const string FirstAxe = "AXE_1";
    private const string FirstPickaxe = "PICKAXE_1";
    /// <summary>
    /// The return second of a spot whose RestoreTime is 0; it is saved like any other, so the spot
    /// stays dead after loading.
    /// </summary>
    private const int Never = int.MaxValue;
    private const float UnreachableSeconds = 30;

    private readonly List<IItemsSpot> spots = [];
    private readonly List<GatheringItemsSpot> resetingList = new(128);
    private readonly List<GatheringItemsSpot> lockedSpots = [];
    private readonly Dictionary<IItemsSpot, double> unreachableSpots = [];

    public event Action<IItemsSpot>? SpotRemoved;

    /// <summary>The spot's name in the save, which no other spot may share.</summary>
    public static string GetSpotKey(IItemsSpot spot) =>
        $"{spot.InteractableObject.Node.Name} {spot.InteractableObject.Node.SiblingIndex}";

    public void Initialize()
    {
        spots.AddRange(world.Scenes.FindAll<GatheringItemsSpot>());
        spots.AddRange(world.Scenes.FindAll<PileItemsSpot>());
        // Restoring comes before the Save handler is attached, so that this class cannot overwrite
        // states that it has not read yet.
        InitSpots();

        harvestingGradesService.SkillUp += OnSkillUp;
        saveLoad.OnSave += Save;
        gameTimeService.EverySecondTick += OnTick;

        LockUntilBought(ItemType.Wood, estateFactory.Get(FirstAxe));
        LockUntilBought(ItemType.Rocks, estateFactory.Get(FirstPickaxe));
    }

    public void AddSpot(IItemsSpot spot) => spots.Add(spot);

    public void RemoveSpot(IItemsSpot spot)
    {
        unreachableSpots.Remove(spot);
        if (spots.Remove(spot))
            SpotRemoved?.Invoke(spot);
    }

    public IEnumerable<IItemsSpot> GetSpots(ItemType itemType)
    {
        // The sequence is lazy: adding or removing a spot while a caller is still walking the list
        // makes the next step throw.
        if (storagesFactory.Storages.TryGetValue(itemType, out var storage))
            yield return storage;
        foreach (var spot in spots)
        {
            if (spot.CanUse && spot.Type == itemType && spot.Charges > 0 && IsReachable(spot))
                yield return spot;
        }
    }

    public void MarkSpotAsUnreachable(IItemsSpot wrongSpot) =>
        unreachableSpots[wrongSpot] = world.Clock.Time + UnreachableSeconds;

    public void LockAllGatheringSpots(ItemType itemType)
    {
        foreach (var spot in GatheringSpots(itemType).Where(spot => spot.IsActive))
        {
            spot.IsActive = false;
            lockedSpots.Add(spot);
        }
    }

    public void UnlockGatheringSpots(ItemType itemType)
    {
        foreach (var spot in lockedSpots.Where(spot => spot.Type == itemType))
            spot.IsActive = true;
    }

    private IEnumerable<GatheringItemsSpot> GatheringSpots(ItemType itemType) =>
        spots.OfType<GatheringItemsSpot>().Where(spot => spot.Type == itemType);

    /// <summary>
    /// An entry that has run out is dropped in the same step, and Remove's true makes the spot
    /// reachable: marked at second 100, it is offered again from 130.
    /// </summary>
    private bool IsReachable(IItemsSpot spot) =>
        !unreachableSpots.TryGetValue(spot, out var until)
        || (world.Clock.Time >= until && unreachableSpots.Remove(spot));

    private void LockUntilBought(ItemType itemType, Estate tool)
    {
        if (tool.IsBought)
            return;
        LockAllGatheringSpots(itemType);
        tool.Bought += _ => UnlockGatheringSpots(itemType);
    }

    private void InitSpots()
    {
        var states = saveLoad.Load(SpotsKey, new Dictionary<string, int>());
        // A spot without an entry here was full: it is given int.MaxValue, which SetSpotCharges
        // clamps to the maximum.
        var charges = saveLoad.Load(ChargesKey, new Dictionary<string, int>());

        // What heroes carry is not saved, and until there is an axe the heaps are all the wood there is.
        var heapsRunOut = estateFactory.Get(FirstAxe).IsBought;
        foreach (var spot in spots)
        {
            var key = GetSpotKey(spot);
            if (spot is GatheringItemsSpot gathering)
                Restore(gathering, states.GetValueOrDefault(key), charges.GetValueOrDefault(key, int.MaxValue));
            else if (spot is PileItemsSpot && heapsRunOut && states.TryGetValue(key, out var left))
                spot.Take(spot.Charges - Math.Max(0, left));
        }
    }

    private void Restore(GatheringItemsSpot spot, int resetTimestamp, int charges)
    {
        // No spot stays away for longer than its own time, even when the clock's key was lost.
        if (resetTimestamp > 0)
        {
            spot.ResetTimestamp = Math.Min(resetTimestamp, ReturnSecond(spot));
            spot.SetDead(forced: true);
            AddSpotToResetingList(spot);
        }
        // Attached after the forced death above, whose Died would otherwise restart the full wait
        // and list the spot twice, but before the charges are set: a spot saved at 0 charges while
        // its death still played dies in that call and needs the handler.
        spot.Died += _ => OnSpotDied(spot);
        SetSpotCharges(spot, charges);
    }

    private void OnSpotDied(GatheringItemsSpot spot)
    {
        spot.ResetTimestamp = ReturnSecond(spot);
        AddSpotToResetingList(spot);
    }

    private int ReturnSecond(GatheringItemsSpot spot) =>
        spot.RestoreTime == 0 ? Never : gameTimeService.ElapsedSeconds + spot.RestoreTime;

    private void AddSpotToResetingList(GatheringItemsSpot spot)
    {
        if (spot.ResetTimestamp is not (0 or Never))
            resetingList.Add(spot);
    }

    private void OnTick()
    {
        // Backwards, so that removing an entry shifts only those already checked.
        for (var index = resetingList.Count - 1; index >= 0; index--)
        {
            var spot = resetingList[index];
            if (spot.ResetTimestamp > gameTimeService.ElapsedSeconds)
                continue;
            resetingList.RemoveAt(index);
            // Reset clears ResetTimestamp, without which SetSpotCharges would return early and not
            // raise the spot to the current grade.
            spot.Reset();
            SetSpotCharges(spot, int.MaxValue);
        }
    }

    private void OnSkillUp(ItemType itemType, int newGrade, int prevGrade)
    {
        // The share left carries over to the new grade: 3 charges, with the value going from 4 to
        // 6, make 4.5, which rounds to the even 4.
        var (before, after) = (
            harvestingGradesService.GetSkillValue(itemType, prevGrade),
            harvestingGradesService.GetSkillValue(itemType, newGrade)
        );
        // A spot with no charges is dying already, and must not die twice.
        foreach (var spot in GatheringSpots(itemType).Where(spot => spot.Charges > 0))
            SetSpotCharges(spot, (int)Math.Round((double)spot.Charges * after / before, MidpointRounding.ToEven));
    }

    /// <summary>Gives a living spot the charges, but no more than the camp's tools get out of it.</summary>
    private void SetSpotCharges(GatheringItemsSpot spot, int charges)
    {
        if (spot.ResetTimestamp > 0)
            return;
        // Food spots take no grade here: they keep their own MaxCharges and are filled.
        if (spot is FoodGatheringSpot)
        {
            spot.Charges = spot.MaxCharges;
            return;
        }
        // The new maximum comes first, as the clamp and Share depend on it, and the progress last,
        // as zero charges kill the spot there, without animation.
        spot.MaxCharges = harvestingGradesService.GetCurrentSkillValue(spot.Type);
        spot.Charges = Math.Clamp(charges, 0, spot.MaxCharges);
        spot.UpdateFractures(spot.Share);
        spot.UpdateProgressBehaviour(spot.Share, immediately: true);
    }

    private void Save()
    {
        Dictionary<string, int> states = [];
        Dictionary<string, int> charges = [];
        foreach (var spot in spots)
        {
            var key = GetSpotKey(spot);
            states[key] = spot switch
            {
                PileItemsSpot => spot.Charges,
                IAliveable aliveable => aliveable.ResetTimestamp,
                _ => 0,
            };
            // Full spots are left out, so that on loading they get the whole maximum of the grade
            // then reached.
            if (spot is GatheringItemsSpot gathering && gathering.Charges < gathering.MaxCharges)
                charges[key] = gathering.Charges;
        }
        saveLoad.Save(SpotsKey, states);
        saveLoad.Save(ChargesKey, charges);
    }
}
