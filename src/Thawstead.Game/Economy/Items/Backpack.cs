using System.Diagnostics.CodeAnalysis;

namespace Thawstead.Game.Economy.Items;

/// <summary>What a hero carries: a pile with a limit, which counts the items still flying in.</summary>
public sealed class Backpack(ItemsPile itemsPile) : Component
{
    public int Capacity { get; set; } = 3;

    public int Count => itemsPile.Count.CurrentValue;

    public int IncomingsCount => itemsPile.IncomingsCount;

    public int CountIncludeTransitions => itemsPile.CountIncludeTransitions;

    public int EmptySpace => Capacity - CountIncludeTransitions;

    /// <summary>The type of the item added last; undefined until one has landed.</summary>
    public ItemType Type => Count > 0 && itemsPile.Newest is { } newest ? newest.Type : ItemType.Undefined;

    public bool CanPut(PhysicItem item) => EmptySpace > 0 && itemsPile.CanPut(item);

    /// <summary>Any type will do while there is room.</summary>
    public bool CanPut(ItemType itemType) => EmptySpace > 0;

    public bool Put(PhysicItem item) => CanPut(item) && itemsPile.Put(item);

    /// <summary>Lays the item in at once, whatever the room, as a restored load is.</summary>
    public bool PutForced(PhysicItem item) => itemsPile.PutForced(item);

    /// <inheritdoc cref="ItemsPile.GetEnumeratorIncludeTransitions"/>
    public IEnumerable<PhysicItem> GetEnumeratorIncludeTransitions() => itemsPile.GetEnumeratorIncludeTransitions();

    public bool TryToTake([NotNullWhen(true)] out PhysicItem? item) => itemsPile.TryToTake(out item);

    public void Remove(PhysicItem item) => itemsPile.RemoveItem(item);

    /// <summary>Throws away what lies in the backpack; items in the air still land.</summary>
    /// <returns>How many were thrown away.</returns>
    public int EmergencyClear()
    {
        var thrown = 0;
        while (TryToTake(out var item))
        {
            thrown += item.Count;
            item.Utilize();
        }
        return thrown;
    }
}
