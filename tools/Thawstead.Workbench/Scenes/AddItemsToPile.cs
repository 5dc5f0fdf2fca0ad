using Thawstead.Game.Economy.Items;

namespace Thawstead.Workbench.Scenes;

/// <summary>Fills the pile on its own node from the item pool, as many of a kind as asked.</summary>
public sealed class AddItemsToPile(IItemsFactory itemsFactory) : Component
{
    public void Add(int count, ItemType itemType)
    {
        var pile = Node.Require<ItemsPile>();
        for (var index = 0; index < count; index++)
        {
            var item = itemsFactory.Pop(itemType);
            item.Node.Position = Node.Position;
            pile.Put(item);
        }
    }
}
