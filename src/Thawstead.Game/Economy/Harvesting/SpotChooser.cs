using System.Diagnostics.CodeAnalysis;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>Picks the spot that a hero is sent to.</summary>
internal sealed class SpotChooser(
    ICrew crew,
    IItemSpotsFactory spots,
    DispatcherOfInteracts dispatcherOfInteracts,
    Clock clock
)
{
    private const float AirdropReach = 45;
    private const float AirdropDetour = 1.5f;
    private const float StartedSpotDetour = 15;

    // Every spot grows back within a minute, so a camp that picks the valley bare waits a while, which is no fault;
    // a search that still fails after this long has nothing to wait for.
    private const float PatienceSeconds = 90;

    // Searches are made on every pass while something is needed: a pause this long means that the need had gone.
    private const float NeedGoneSeconds = 5;

    // The search fails for every free hero on every pass until something grows back, so a run of misses is told once.
    private readonly Dictionary<ItemType, Misses> misses = [];

    /// <summary>The charges that no hero is on the way to take.</summary>
    public int GetSpotLeftCount(IItemsSpot spot)
    {
        var left = spot.Charges;
        for (var index = 0; index < crew.Members.Count; index++)
        {
            if (crew.Members[index].Harvester.Request is { } request && request.Spot == spot)
                left -= request.Remain;
        }
        return left;
    }

    /// <summary>A near airdrop; else a spot with a preference; else a started spot, unless it is a long way round.</summary>
    public bool TryGetSpot(
        ItemType itemType,
        Vector3 position,
        IItemsReceiver receiver,
        [NotNullWhen(true)] out IItemsSpot? spot
    )
    {
        var (airdrop, started, nearest) = (Candidate.None, Candidate.None, Candidate.None);
        IItemsSpot? preferred = null;
        foreach (var offered in spots.GetSpots(itemType))
        {
            if (IsSpotUnavailable(offered, receiver))
                continue;
            var candidate = new Candidate(offered, Vector3.Distance(position, offered.Node.Position));
            if (offered is IAirdropSpot && airdrop.Spot is null)
                airdrop = candidate;
            if (offered.Order != 0 && (preferred is null || offered.Order < preferred.Order))
                preferred = offered;
            if (offered is GatheringItemsSpot gathering && gathering.Charges < gathering.MaxCharges)
                started = started.OrNearer(candidate);
            nearest = nearest.OrNearer(candidate);
        }

        var ordinary = started.Distance - nearest.Distance < StartedSpotDetour ? started : nearest;
        if (airdrop.Distance < AirdropReach)
            spot = airdrop.Spot;
        else
            spot = preferred ?? (airdrop.Distance < AirdropDetour * ordinary.Distance ? airdrop : ordinary).Spot;

        CountMiss(itemType, position, found: spot is not null);
        return spot is not null;
    }

    private void CountMiss(ItemType itemType, Vector3 position, bool found)
    {
        var now = clock.Time;
        if (misses.TryGetValue(itemType, out var run) && (found || now - run.Last > NeedGoneSeconds))
        {
            if (run.Count > 1)
                Log.Warning($"Can't find spot {itemType}: {run.Count} searches in a row failed");
            misses.Remove(itemType);
        }
        if (found)
            return;

        run = misses.GetValueOrDefault(itemType, new Misses(0, now, now, IsTold: false));
        run = run with { Count = run.Count + 1, Last = now };
        if (!run.IsTold && now - run.Since >= PatienceSeconds)
        {
            Log.Error($"Can't find spot {itemType} in pos {position}");
            run = run with { IsTold = true };
        }
        misses[itemType] = run;
    }

    private bool IsSpotUnavailable(IItemsSpot spot, IItemsReceiver receiver) =>
        spot.Node == receiver.Node || GetSpotLeftCount(spot) <= 0 || !dispatcherOfInteracts.CanBooking(spot.Node);

    private readonly record struct Misses(int Count, double Since, double Last, bool IsTold);

    private readonly record struct Candidate(IItemsSpot? Spot, float Distance)
    {
        public static Candidate None => new(null, float.PositiveInfinity);

        public Candidate OrNearer(Candidate other) => other.Distance < Distance ? other : this;
    }
}
