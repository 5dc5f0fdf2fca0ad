using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>Lends out counters; whoever takes one gives it a parent.</summary>
public interface IItemCounterFactory
{
    ItemCounter Get(ItemType itemType, int contains, int need);

    ItemCounter GetWithBar(ItemType itemType, int contains, int need);

    void Release(ItemCounter itemCounter);
}
