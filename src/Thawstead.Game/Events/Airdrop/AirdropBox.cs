/*
 * Turns a crate's reward into heaps that can be picked from, and keeps the shown counts equal to
 * what the heaps hold. Initialize runs after Construct: it finds the heaps, fills or loads them
 * and registers them with the spots factory. Pump adds later crates to the same heaps. Each change
 * of a heap's Charges reaches OnCharge, which refreshes the counts and, once nothing is left, ends
 * the box.
 */
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Presentation.Rewards;

namespace Thawstead.Game.Events.Airdrop;

/// <summary>A landed crate: one heap per item type, which heroes empty, and which later crates fill up again.</summary>
public sealed class AirdropBox : Component
{
    private static readonly Vector3 ChargesOffset = Vector3.UnitY;

    private readonly Dictionary<ItemType, int> currentRewards = [];
    private List<AirdropItemsSpot> heaps = [];
    private AirdropService airdropService = null!;
    private IItemSpotsFactory itemSpotsFactory = null!;
    private AirdropCharges charges = null!;

    public IReadOnlyDictionary<ItemType, int> CurrentRewards => currentRewards;

    public IReadOnlyList<AirdropItemsSpot> Heaps => heaps;

    public void Construct(AirdropService airdropService, IItemSpotsFactory itemSpotsFactory, AirdropCharges charges) =>
        (this.airdropService, this.itemSpotsFactory, this.charges) = (airdropService, itemSpotsFactory, charges);

    public void Initialize(bool restore, AirdropType type)
    {
        var reward = airdropService.GetReward(type);
        heaps = Node.FindAll<AirdropItemsSpot>(includeInactive: true);
        foreach (var heap in heaps)
        {
            // Charges are set before OnCharge is attached: a first heap that starts at zero would
            // otherwise count as the last one emptied and end the box inside this loop.
            if (restore)
                heap.Load();
            else
                heap.Charges = reward.GetValueOrDefault(heap.Type);
            currentRewards[heap.Type] = heap.Charges;
            heap.OnCharge += OnCharge;
            heap.Node.Active = true;
            itemSpotsFactory.AddSpot(heap);
        }
        var attacher = charges.Attacher;
        (attacher.AttachedTransform, attacher.Offset) = (Node, ChargesOffset);
        charges.SetReward(currentRewards);
        if (!restore || currentRewards.Values.Any(count => count > 0))
            charges.Show();
    }

    /// <summary>Takes in a further crate.</summary>
    public void Pump(AirdropType type)
    {
        var reward = airdropService.GetReward(type);
        foreach (var heap in heaps)
        {
            // Detached so that the counts are passed on once, after the loop. Attaching again also
            // brings back a heap that OnCharge let go at zero, and removing an absent handler does
            // nothing, so none is attached twice.
            heap.OnCharge -= OnCharge;
            heap.Charges += reward.GetValueOrDefault(heap.Type);
            heap.OnCharge += OnCharge;
            currentRewards[heap.Type] = heap.Charges;
        }
        charges.SetReward(currentRewards);
        charges.Show();
    }

    private void OnCharge(AirdropItemsSpot heap)
    {
        currentRewards[heap.Type] = heap.Charges;
        charges.SetReward(currentRewards);
        if (heap.Charges > 0)
        {
            if (!charges.Node.Active)
                charges.Show();
            return;
        }
        // An emptied heap stays silent until Pump refills it; with wood at 0 and iron at 4 the box
        // lives on.
        heap.OnCharge -= OnCharge;
        if (currentRewards.Values.Any(count => count > 0))
            return;
        charges.Attacher.AttachedTransform = null;
        charges.Hide();
        // Heaps that stayed in the registry would be offered, and saved, after their box was gone.
        foreach (var each in heaps)
            itemSpotsFactory.RemoveSpot(each);
        Node.Destroy();
    }
}
