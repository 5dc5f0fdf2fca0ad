using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.Storages;

/// <summary>Finds the storages, fills them from the save, and saves what lies in them.</summary>
public sealed class StoragesFactory(World world, ISaveLoad saveLoad, IItemsFactory itemsFactory)
    : IStoragesFactory,
        IInitializable
{
    /// <summary>Far more than any storage holds. Every item is an object, so a wild count would hang the launch.</summary>
    public const int MostItems = 10_000;

    public OrderedDictionary<ItemType, Storage> Storages { get; } = [];

    public void Initialize()
    {
        foreach (var storage in world.Scenes.FindAll<Storage>(includeInactive: true).OrderBy(each => each.ChargeOrder))
            Storages.Add(storage.Type, storage);
        foreach (var storage in Storages.Values)
            storage.Node.Get<StorageCapacityControlledByEstateGroup>()?.Init();
        Load();
        saveLoad.OnSave += Save;
    }

    private static string KeyOf(ItemType type) => $"storage_{type}";

    private void Load()
    {
        foreach (var (type, storage) in Storages)
        {
            var count = saveLoad.LoadCount(KeyOf(type));
            if (count > MostItems)
            {
                Log.Warning($"The saved value '{KeyOf(type)}' is out of range and is left out.");
                continue;
            }
            for (; count > 0 && storage.HasRoomInBox; count--)
            {
                var item = itemsFactory.Pop(type);
                item.Node.Position = storage.Position;
                storage.PutForced(item);
            }
            if (count > 0)
                Log.Warning(
                    $"The saved value '{KeyOf(type)}' is more than the storage's box holds: {count} are left out."
                );
        }
    }

    // What is still flying in is kept too, or a quit would lose it.
    private void Save()
    {
        foreach (var (type, storage) in Storages)
            saveLoad.Save(KeyOf(type), storage.CountIncludeTransitions);
    }
}
