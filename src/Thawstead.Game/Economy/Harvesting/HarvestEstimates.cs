/*
 * Estimates gathering and walking times from a hero's pace, which HarvestersManager compares to
 * decide whether an order is worth sharing.
 */
namespace Thawstead.Game.Economy.Harvesting;

/// <summary>How long a hero will take over an order, in seconds.</summary>
internal static class HarvestEstimates
{
    public static float GetGatheringETAWithoutMove(this Harvester harvester, HarvestRequest request) =>
        harvester.GetGatheringTimeIncludeSpotMultiplier(request.Spot) * request.Remain;

    public static int GetApproxGatheringCountInTime(this Harvester harvester, HarvestRequest request, float seconds)
    {
        var perItem = harvester.GetGatheringTimeIncludeSpotMultiplier(request.Spot);
        // Rounding up counts an item merely begun: 1 second at 0.4 per item gives 3, not 2.5, and
        // never more than Remain.
        return Math.Min((int)MathF.Ceiling(seconds / perItem), request.Remain);
    }

    public static float GetRequestApproxETA(this Harvester harvester, HarvestRequest request)
    {
        var spot = request.Spot.Node.Position;
        // Straight lines from hero to spot to destination, so a path around obstacles takes longer
        // than reckoned.
        var walk =
            Vector3.Distance(harvester.Node.Position, spot) + Vector3.Distance(spot, request.Destination.Node.Position);
        return walk / harvester.NavMeshAgent.Speed + harvester.GetGatheringETAWithoutMove(request);
    }
}
