using R3;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Storages;

/// <summary>The camp's stockpile of one type: heroes deliver to it, and fetch from it for a construction.</summary>
public sealed class Storage : Component, IItemsSpot, IItemsReceiver
{
    private readonly ItemsPile itemsPile;

    public Storage(ItemType itemType, ItemsPile itemsPile, InteractPoints interactableObject)
    {
        (Type, this.itemsPile, InteractableObject) = (itemType, itemsPile, interactableObject);
        itemsPile.Count.Subscribe(_ => RaiseChanged());
    }

    /// <summary>Raised when the count, the capacity or <see cref="IsActive"/> has changed.</summary>
    public event Action<Storage>? Changed;

    public ItemType Type { get; }

    public InteractPoints InteractableObject { get; }

    public int Capacity { get; set; } = 10;

    /// <summary>The items that have landed.</summary>
    public int Count => itemsPile.Count.CurrentValue;

    public int CountIncludeTransitions => itemsPile.CountIncludeTransitions;

    public int EmptySpace => Capacity - CountIncludeTransitions;

    /// <summary>Whether the box has a place for one more item, whatever the capacity.</summary>
    public bool HasRoomInBox => itemsPile.HasRoom;

    public int Charges => CountIncludeTransitions;

    public bool IsActive => Node.ActiveInTree;

    /// <summary>The storage's place among the others.</summary>
    public int ChargeOrder =>
        Type switch
        {
            ItemType.Food => 0,
            ItemType.Wood => 1,
            ItemType.Rocks => 2,
            ItemType.Iron => 3,
            _ => 10,
        };

    /// <summary>What the camp has is used before anything is gathered.</summary>
    public int Order => int.MinValue + 5;

    public bool CanUse => true;

    public int Variant => WoodVariant.None;

    public Vector3 Position => Node.Position;

    public float TimeMultiplier => Pickup.TimeMultiplier;

    public string GetAnimationKey() => Pickup.AnimationKey;

    public Vector3 GetItemRewardPosition(Vector3 userPosition) =>
        Count > 0 && itemsPile.Oldest is { } oldest ? oldest.Node.Position : Position;

    /// <summary>Uses up items from the bottom, and those in the air when none lie.</summary>
    public void Take(int count)
    {
        for (; count > 0 && itemsPile.Oldest is { } oldest; count--)
        {
            itemsPile.RemoveItem(oldest);
            oldest.Utilize();
        }
        itemsPile.Settle();
    }

    public bool CanPut(PhysicItem item) => item.Type == Type && EmptySpace > 0;

    public bool Put(PhysicItem item) => CanPut(item) && itemsPile.Put(item);

    /// <summary>Lays the item down at once, whatever its type and the capacity.</summary>
    public bool PutForced(PhysicItem item) => itemsPile.PutForced(item);

    internal void RaiseChanged() => Changed?.Invoke(this);

    protected override void OnFirstFrame() => RaiseChanged();

    protected override void OnEnable() => RaiseChanged();

    protected override void OnDisable() => RaiseChanged();
}
