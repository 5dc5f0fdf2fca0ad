namespace Thawstead.Game.Economy.Items;

/// <summary>For each type, the function that builds one detached item.</summary>
public sealed class ItemTemplatesDictionary : Dictionary<ItemType, Func<PhysicItem>>;
