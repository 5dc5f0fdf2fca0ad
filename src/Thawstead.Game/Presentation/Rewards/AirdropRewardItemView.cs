using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Rewards;

/// <summary>One line of an airdrop's items: an icon and a count, shown only while the count is above 0.</summary>
public sealed class AirdropRewardItemView(Label rewardValueLabel) : Component
{
    public Label RewardValueLabel => rewardValueLabel;

    public void Set(int count)
    {
        Node.Active = count > 0;
        rewardValueLabel.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
