using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;

namespace Thawstead.Game.Economy.Harvesting;

/// <summary>What the camp can still take in during one planning pass, and where.</summary>
internal sealed class HarvestNeeds(Builder builder, IStoragesFactory storagesFactory)
{
    private static readonly ItemType[] Priority = [ItemType.Food, ItemType.Wood, ItemType.Rocks, ItemType.Iron];

    private readonly OrderedDictionary<IItemsReceiver, int> receiverSpace = new(8);

    /// <summary>The items still to be ordered, the most urgent type first.</summary>
    public OrderedDictionary<ItemType, int> Counts { get; } = new(4);

    /// <summary>Starts a pass: while the builder gathers only its receivers count, and otherwise the storages.</summary>
    public void Fill()
    {
        receiverSpace.Clear();
        Counts.Clear();
        foreach (var type in Priority)
            Counts[type] = 0;

        if (builder.State == BuilderState.Gathering)
        {
            foreach (var (_, receiver) in builder.Receivers)
            {
                if (receiver.EmptySpace != 0)
                    Add(receiver);
            }
            return;
        }
        foreach (var (type, storage) in storagesFactory.Storages)
        {
            if (type != ItemType.Gem && storage.EmptySpace > 0)
                Add(storage);
        }
    }

    public IItemsReceiver? FindReceiver(ItemType type)
    {
        foreach (var (receiver, space) in receiverSpace)
        {
            if (space > 0 && receiver.Type == type)
                return receiver;
        }
        return null;
    }

    /// <summary>Counts an order that was given in an earlier pass.</summary>
    public void Subtract(HarvestRequest request)
    {
        if (Counts.ContainsKey(request.Type))
            Counts[request.Type] -= request.GoalCount;
    }

    /// <summary>Counts an order that was given in this pass.</summary>
    public void Cover(HarvestRequest request)
    {
        Subtract(request);
        receiverSpace[request.Destination] -= request.GoalCount;
    }

    private void Add(IItemsReceiver receiver)
    {
        Counts[receiver.Type] = Counts.GetValueOrDefault(receiver.Type) + receiver.EmptySpace;
        receiverSpace[receiver] = receiver.EmptySpace;
    }
}
