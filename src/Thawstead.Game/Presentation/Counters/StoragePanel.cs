/*
 * Shows the amounts held in the storages through counters that are matched to item types by
 * position. Construct has to come before Initialize, which prepares the counters, listens to the
 * storages and draws the row once. After that, a change in one storage refreshes the whole row and
 * then raises Updated.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>The row of counters that shows what each standing storage holds.</summary>
/// <param name="counters">One for each of wood, rocks, food, iron and gems, in that order.</param>
public sealed class StoragePanel(ItemCounter[] counters) : Component, IInitializable
{
    /// <summary>
    /// A type's index here is also its counter's index, so the two orders must change together. A
    /// storage's type has to be listed, as IndexOf gives -1 otherwise.
    /// </summary>
    private static readonly ItemType[] Order =
    [
        ItemType.Wood,
        ItemType.Rocks,
        ItemType.Food,
        ItemType.Iron,
        ItemType.Gem,
    ];

    private IStoragesFactory storagesFactory = null!;
    private ItemsSettings settings = null!;

    public event Action? Updated;

    public void Construct(IStoragesFactory storagesFactory, ItemsSettings settings) =>
        (this.storagesFactory, this.settings) = (storagesFactory, settings);

    public void Initialize()
    {
        foreach (var (counter, itemType) in counters.Zip(Order))
        {
            counter.ItemIcons = settings.Icons;
            counter.Set(itemType, 0, 0);
        }
        foreach (var storage in storagesFactory.Storages.Values)
            storage.Changed += _ => OnStorageChanged();
        OnStorageChanged();
    }

    public bool IsAnyActive() => Array.Exists(counters, static counter => counter.Node.ActiveInTree);

    public void UpdateAllCounters()
    {
        foreach (var (itemType, storage) in storagesFactory.Storages)
        {
            var counter = counters[Array.IndexOf(Order, itemType)];
            counter.Node.Active = storage.IsActive;
            if (storage.IsActive)
                counter.Set(itemType, storage.Count, storage.Capacity);
        }
    }

    private void OnStorageChanged()
    {
        UpdateAllCounters();
        // Raised after the counters are switched on or off, so a listener that asks IsAnyActive
        // gets the new state.
        Updated?.Invoke();
    }
}
