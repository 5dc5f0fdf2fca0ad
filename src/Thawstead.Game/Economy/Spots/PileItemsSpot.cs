/*
 * Stands for a group of item nodes as one gathering spot that is emptied and refilled by hiding
 * and showing them, never by destroying them. OnCreate collects the items once, and that list
 * stays fixed; LastActiveIndex alone marks how much is left, and Charges and Position follow from
 * it. Take lowers it, SetDead empties the spot and switches the node off, and Reset brings back
 * the full heap.
 */
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Spots;

/// <summary>A heap of the items that lie under its node, picked up last to first.</summary>
public sealed class PileItemsSpot : Component, IItemsSpot, IAliveable
{
    private List<PhysicItem> items = [];

    public event Action<IAliveable>? Reseted;

    public event Action<IAliveable>? Died;

    public int RestoreTime { get; init; }

    public required InteractPoints InteractableObject { get; init; }

    public int Variant { get; init; } = WoodVariant.None;

    /// <summary>The last item still shown; -1 when there is none.</summary>
    public int LastActiveIndex { get; private set; } = -1;

    public int ResetTimestamp { get; set; }

    /// <summary>After the storages, and before everything that takes work.</summary>
    public int Order => int.MinValue + 100;

    public bool CanUse => true;

    /// <summary>
    /// Read from the first item even when it is hidden, so an emptied heap still reports its type.
    /// </summary>
    public ItemType Type => items.Count > 0 ? items[0].Type : ItemType.Undefined;

    public int Charges => LastActiveIndex + 1;

    public Vector3 Position => Charges > 0 ? items[LastActiveIndex].Node.Position : Node.Position;

    public float TimeMultiplier => Pickup.TimeMultiplier;

    public string GetAnimationKey() => Pickup.AnimationKey;

    public Vector3 GetItemRewardPosition(Vector3 userPosition) => Node.Position;

    public void Take(int count)
    {
        if (count < 1)
            return;
        // Asking for more than is left empties the heap: with 5 shown, Take(2) leaves indexes 0 to
        // 2, and Take(9) leaves none.
        ShowFirst(Math.Max(0, Charges - count));
        if (Charges == 0)
            SetDead(forced: false);
    }

    public void SetDead(bool forced)
    {
        ShowFirst(0);
        Died?.Invoke(this);
        Node.Active = false;
    }

    public void Reset()
    {
        Node.Active = true;
        ShowFirst(items.Count);
        Reseted?.Invoke(this);
    }

    protected override void OnCreate()
    {
        items = Node.FindAll<PhysicItem>();
        LastActiveIndex = items.Count - 1;
        if (Variant >= 0)
            items.ForEach(item => item.Node.Require<WoodVariant>().SetVariant(Variant));
    }

    private void ShowFirst(int count)
    {
        LastActiveIndex = count - 1;
        for (var index = 0; index < items.Count; index++)
            items[index].Node.Active = index < count;
    }
}
