using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Upgrades;

namespace Thawstead.Workbench.Playing;

/// <summary>Spends the food on hero upgrades, looking again whenever the larder's counter has grown.</summary>
public sealed class UpgradingHabit(MainScreen screen, UpgradesWindow window) : IHabit
{
    private readonly UpgradeButton? opener = screen.Node.Find<UpgradeButton>(includeInactive: true);
    private readonly ItemCounter? larder = screen
        .StoragePanel.Node.FindAll<ItemCounter>(includeInactive: true)
        .Find(counter => counter.ItemType == ItemType.Food);
    private int lookedAt = -1;

    public bool Act(Hand hand)
    {
        if (!window.Node.Active)
            return Food() > lookedAt && opener is { CanvasGroup.Alpha: 1 } && hand.Tap(opener.Node);

        var affordable = window.Rows.Where(row => row.BuyButton.Active && row.HasEnoughItems(row.Current));
        if (!affordable.Any(row => hand.Tap(row.BuyButton)))
        {
            lookedAt = Food();
            hand.Tap(window.Node.FindNode("Close"));
        }
        return true;
    }

    /// <summary>What the counter at the top of the screen reads, before its slash.</summary>
    private int Food() =>
        larder is { Node.ActiveInTree: true } && int.TryParse(larder.Label.Text.Split('/')[0], out var food)
            ? food
            : -1;
}
