using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Upgrades;

namespace Thawstead.Workbench.Playing;

/// <summary>Spends the food on hero upgrades whenever the button's badge calls for it.</summary>
public sealed class UpgradingHabit(MainScreen screen, UpgradesWindow window) : IHabit
{
    private readonly UpgradeButton? opener = screen.Node.Find<UpgradeButton>(includeInactive: true);

    public bool Act(Hand hand)
    {
        if (!window.Node.Active)
            return opener is { Notification.Node.Active: true } && hand.Tap(opener.Node);

        var affordable = window.Rows.Where(row => row.BuyButton.Active && row.HasEnoughItems(row.Current));
        if (!affordable.Any(row => hand.Tap(row.BuyButton)))
            hand.Tap(window.Node.FindNode("Close"));
        return true;
    }
}
