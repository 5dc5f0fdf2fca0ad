using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>The icon of each item type.</summary>
public sealed class ItemIconsDictionary : Dictionary<ItemType, Picture>;
