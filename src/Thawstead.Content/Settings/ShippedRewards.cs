using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.OfflineReward;
using Thawstead.Game.Events.Airdrop;

namespace Thawstead.Content.Settings;

/// <summary>What comes from the sky, and what the camp makes while the game is away.</summary>
public static class ShippedRewards
{
    /// <summary>The balloon first comes once the tutorial's last storage stands.</summary>
    public static AirdropSettings Airdrop() =>
        new() { ArriveAfterTrigger = ShippedTriggers.Current.Built(ShippedEstates.StoneStorage1) };

    /// <summary>Wood and food come quickest, as they do in the camp; iron is the slowest.</summary>
    public static OfflineRewardSettings Offline() =>
        new()
        {
            ResourceEarnTimeInSeconds = new Dictionary<ItemType, int>
            {
                [ItemType.Wood] = 20,
                [ItemType.Food] = 30,
                [ItemType.Rocks] = 30,
                [ItemType.Iron] = 60,
            },
            Priority = [ItemType.Wood, ItemType.Food, ItemType.Rocks, ItemType.Iron],
        };
}
