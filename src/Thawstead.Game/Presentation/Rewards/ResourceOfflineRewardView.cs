using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Rewards;

/// <summary>One line of the offline reward: the amount, and the whole line to hide when there is none.</summary>
public sealed record ResourceOfflineRewardView(Label Text, Node Parent)
{
    public void Set(int amount)
    {
        Parent.Active = amount > 0;
        Text.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
