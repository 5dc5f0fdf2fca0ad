namespace Thawstead.Game.Economy.Items;

/// <summary>Counts of items by type, in the order in which they were written; a cost, for one.</summary>
public sealed class ItemsCountDictionary : OrderedDictionary<ItemType, int>;
