namespace Thawstead.Game.Economy.Items;

/// <summary>One line of a material target: so many items of a type needed, so many delivered.</summary>
public sealed class ItemsGoal(ItemType type, int startCount, int goal)
{
    /// <summary>Raised whenever <see cref="Count"/> is set, even to the value it had.</summary>
    public event Action<ItemsGoal>? Changed;

    public ItemType ItemType { get; set; } = type;

    public int Count
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke(this);
        }
    } = startCount;

    public int Goal { get; set; } = goal;

    public bool IsCompleted => Count >= Goal;
}
