/*
 * Times the balloon's flights and sizes each drop from the storage levels. Initialize hides the
 * balloon and the counts, starts the one-second Tick, then puts back what the last session left at
 * the fire or in flight. Tick sends the balloon when it is due, and the box that lands asks
 * GetReward for its amounts.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.OfflineReward;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Presentation.Rewards;

namespace Thawstead.Game.Events.Airdrop;

/// <summary>Sends the balloon over the camp every so often, sizes its drops, and brings back a box left unemptied.</summary>
public sealed class AirdropService(
    IGameTimeService gameTimeService,
    AirdropBalloon balloon,
    AirdropSettings settings,
    AirdropCharges charges,
    ISaveLoad saveLoad,
    IEstateFactory estateFactory,
    PassiveUpgradeService? passiveUpgradeService = null
) : IInitializable, IOfflineAirdrop
{
    private static readonly (ItemType Type, string Group)[] Storages =
    [
        (ItemType.Wood, "WOOD_STORAGE"),
        (ItemType.Rocks, "STONE_STORAGE"),
        (ItemType.Iron, "IRON_STORAGE"),
        (ItemType.Food, "FOOD_STORAGE"),
    ];

    private float respawTime;

    public void Initialize()
    {
        balloon.Node.Active = false;
        gameTimeService.EverySecondTick += Tick;
        SetTimer();
        charges.Node.Active = false;
        foreach (var type in Enum.GetValues<ItemType>())
        {
            var key = AirdropItemsSpot.SaveKey(type);
            // Only Count is read here, since the key already names the type. One heap with items
            // is enough, because a restored box loads all its heaps.
            if (!saveLoad.HasKey(key) || saveLoad.Load(key, new AirdropItemsSpot.SavedHeap(ItemType.Wood, 0)).Count < 1)
                continue;
            balloon.RestoreBox();
            break;
        }
        // Must follow the restore: the paid crate then joins the box, whereas a new box made first
        // would save its own counts over the leftovers.
        balloon.LandPaidDrop();
    }

    public void SetTimer() => respawTime = gameTimeService.ElapsedSeconds + settings.BallonSpawnPeriod;

    public void CheatSpawnBallon() => balloon.Spawn(AirdropType.ByTimer);

    /// <summary>A new map of the drop's items, in the order wood, rocks, iron, food; empty for an unknown kind.</summary>
    public Dictionary<ItemType, int> GetReward(AirdropType type)
    {
        var factor = 1 + (passiveUpgradeService?.GetValue(PassiveUpgradeType.AirdropSize) ?? 0) / 100f;
        int? rewardBase = type switch
        {
            AirdropType.ByTimer => settings.DropRewardBase,
            AirdropType.OfflineWindow => settings.DropOfflineRewardBase,
            _ => null,
        };
        if (rewardBase is null)
            return [];
        // Fractions are cut off: base 13, level 3 and an upgrade of 20 give 1.2 × 39 = 46.8, so
        // 46.
        return Storages.ToDictionary(
            storage => storage.Type,
            storage =>
                storage.Type == ItemType.Food && type == AirdropType.ByTimer
                    ? 0
                    : (int)(factor * (rewardBase * estateFactory.GetGroupLevel(storage.Group)))
        );
    }

    public Dictionary<ItemType, int> GetOfflineReward() => GetReward(AirdropType.OfflineWindow);

    private void Tick()
    {
        if (settings.ArriveAfterTrigger.Happened && respawTime <= gameTimeService.ElapsedSeconds)
            balloon.Spawn(AirdropType.ByTimer);
        // Spawn has already left the state at Voyage, so this tick moves the timer on too. With a
        // period of 120, a balloon last seen out at second 300 is due at 420.
        if (balloon.State != AirdropBalloonState.Leave)
            SetTimer();
    }
}
