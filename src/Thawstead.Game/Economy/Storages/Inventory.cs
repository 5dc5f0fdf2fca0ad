using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Storages;

/// <summary>The storages as numbers, for whatever counts, pays or deposits.</summary>
public sealed class Inventory(IStoragesFactory storagesFactory, IItemsFactory itemsFactory) : IInitializable
{
    public event Action<ItemType>? Changed;

    public void Initialize()
    {
        foreach (var storage in storagesFactory.Storages.Values)
            storage.Changed += changed => Changed?.Invoke(changed.Type);
    }

    /// <summary>Without the items that are still in the air.</summary>
    public int GetCount(ItemType itemType) => storagesFactory.Storages[itemType].Count;

    public int GetStorageCapacity(ItemType itemType) => storagesFactory.Storages[itemType].Capacity;

    public void Take(ItemType itemType, int count) => storagesFactory.Storages[itemType].Take(count);

    /// <summary>Deposits at once, even beyond the capacity, but never more than the storage's box holds.</summary>
    /// <remarks>An item beyond the box would be merged into another and lost to the count, so it is refused.</remarks>
    public void Add(ItemType itemType, int count)
    {
        var storage = storagesFactory.Storages[itemType];
        for (; count > 0 && storage.HasRoomInBox; count--)
            storage.PutForced(itemsFactory.Pop(itemType));
        if (count > 0)
            Log.Warning($"The {itemType} storage's box is full: {count} more are not added.");
    }
}
