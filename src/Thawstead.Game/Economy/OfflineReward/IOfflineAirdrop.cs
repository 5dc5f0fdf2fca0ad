using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.OfflineReward;

/// <summary>The larger airdrop that comes back with the player, for an ad.</summary>
public interface IOfflineAirdrop
{
    /// <summary>What its crate would hold now, by item type.</summary>
    Dictionary<ItemType, int> GetOfflineReward();
}
