using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.OfflineReward;

/// <summary>Tells the player what came in while away, and offers an airdrop on top.</summary>
public interface IOfflineRewardWindow
{
    void SetReward(Dictionary<ItemType, int> rewards);

    void SetAirdropReward(Dictionary<ItemType, int> rewards);

    void Show();
}
