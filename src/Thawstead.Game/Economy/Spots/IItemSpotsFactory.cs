using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Spots;

/// <summary>The registry of resource spots.</summary>
public interface IItemSpotsFactory
{
    event Action<IItemsSpot>? SpotRemoved;

    void AddSpot(IItemsSpot spot);

    /// <summary>Forgets a spot that is leaving the world; the orders that point at it are dropped.</summary>
    void RemoveSpot(IItemsSpot spot);

    /// <summary>The storage of the type, whatever it holds, and then every spot that has such items to give now.</summary>
    IEnumerable<IItemsSpot> GetSpots(ItemType itemType);

    /// <summary>Keeps the spot off offer for a while.</summary>
    void MarkSpotAsUnreachable(IItemsSpot wrongSpot);
}
