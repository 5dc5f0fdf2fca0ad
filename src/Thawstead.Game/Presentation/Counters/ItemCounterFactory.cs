/*
 * Lends out item counters from two pools, one plain and one with a bar. A request takes a counter
 * from the matching pool and Filled sets its item and amounts before it is handed over, while
 * Release finds the right pool again from the counter's runtime type.
 */
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>Keeps one pool for each kind of counter.</summary>
public sealed class ItemCounterFactory(Node parent, ItemsSettings settings) : IItemCounterFactory
{
    private readonly NodePool<ItemCounter> pool = new(() => Adopt(settings.CounterTemplate(), parent, settings));
    private readonly NodePool<ItemCounter> poolWithBar = new(() =>
        Adopt(settings.CounterWithBarTemplate(), parent, settings)
    );

    public ItemCounter Get(ItemType itemType, int contains, int need) => Filled(pool.Take(), itemType, contains, need);

    public ItemCounter GetWithBar(ItemType itemType, int contains, int need) =>
        Filled(poolWithBar.Take(), itemType, contains, need);

    public void Release(ItemCounter itemCounter) =>
        (itemCounter is ItemCounterWithBar ? poolWithBar : pool).Release(itemCounter);

    private static ItemCounter Filled(ItemCounter counter, ItemType itemType, int contains, int need)
    {
        counter.Set(itemType, contains, need);
        return counter;
    }

    private static ItemCounter Adopt(ItemCounter counter, Node parent, ItemsSettings settings)
    {
        parent.AddChild(counter.Node);
        // Set looks its picture up in ItemIcons, so the icons have to be in place before Filled
        // first uses the counter.
        counter.ItemIcons = settings.Icons;
        return counter;
    }
}
