namespace Thawstead.Game.Economy.Items;

/// <summary>Hands out item objects and takes them back.</summary>
public interface IItemsFactory
{
    /// <summary>An item for the caller to place. A variant of 0 or more chooses the look of a log.</summary>
    PhysicItem Pop(ItemType type, int variant = WoodVariant.None);

    void Push(PhysicItem item);
}
