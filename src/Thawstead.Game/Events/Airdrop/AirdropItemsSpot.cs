using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Events.Airdrop;

/// <summary>One heap of a landed crate, which heroes pick up like a pile and which saves what is left of it.</summary>
public sealed class AirdropItemsSpot : Component, IAirdropSpot
{
    private ISaveLoad saveLoad = null!;
    private int charges;

    public event Action<AirdropItemsSpot>? OnCharge;

    public required ItemType ItemType { get; init; }

    public required InteractPoints InteractableObject { get; init; }

    /// <summary>What the heap looks like: one of them fewer for each item taken of the last few.</summary>
    public IReadOnlyList<Node> Pieces { get; init; } = [];

    public int Order => 0;

    public bool CanUse => true;

    public ItemType Type => ItemType;

    public int Variant => -1;

    public int Charges
    {
        get => charges;
        set
        {
            charges = value;
            for (var index = 0; index < Pieces.Count; index++)
                Pieces[index].Active = index < value;
            OnCharge?.Invoke(this);
            saveLoad.Save(SaveKey(ItemType), new SavedHeap(ItemType, value));
        }
    }

    public Vector3 Position => Node.Position;

    public float TimeMultiplier => Pickup.TimeMultiplier;

    /// <summary>Each item type has one heap, and so one key.</summary>
    public static string SaveKey(ItemType type) => $"AirdropItemsSpot_{type}";

    public void Construct(ISaveLoad saveLoad) => this.saveLoad = saveLoad;

    public void Take(int count) => Charges = Math.Max(0, charges - count);

    public string GetAnimationKey() => Pickup.AnimationKey;

    public Vector3 GetItemRewardPosition(Vector3 userPosition) => Node.Position;

    /// <summary>Takes up the count saved for its type; this saves it again.</summary>
    public void Load() => Charges = saveLoad.Load(SaveKey(ItemType), new SavedHeap(ItemType, 0)).Count;

    /// <summary>What the save holds of a heap.</summary>
    public sealed record SavedHeap(ItemType Type, int Count);
}
