using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Storages;

/// <summary>Knows the camp's storages.</summary>
public interface IStoragesFactory
{
    /// <summary>In the order food, wood, rocks, iron.</summary>
    OrderedDictionary<ItemType, Storage> Storages { get; }
}
