namespace Thawstead.Game.Economy.Items;

/// <summary>A place that items are delivered to.</summary>
public interface IItemsReceiver
{
    int Capacity { get; }

    /// <summary>Negative when it holds more than it should.</summary>
    int EmptySpace { get; }

    /// <summary>Where carriers walk to.</summary>
    Node Node { get; }

    ItemType Type { get; }

    bool CanPut(PhysicItem item);

    /// <summary>Answers false when the item is refused, and stays the caller's.</summary>
    bool Put(PhysicItem item);
}
