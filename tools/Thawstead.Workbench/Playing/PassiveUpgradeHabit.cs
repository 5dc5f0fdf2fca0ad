using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.PassiveUpgrades;

namespace Thawstead.Workbench.Playing;

/// <summary>Buys the camp's bonuses whenever the badge says the gems suffice, and earns the others by ads when ads are had.</summary>
public sealed class PassiveUpgradeHabit(MainScreen screen, PassiveUpgradeWindow window, bool watchesAds) : IHabit
{
    // How many of the bot's moves go by before a player who watches ads looks in on the bonuses that ads earn.
    private const int MovesBetweenVisits = 120;

    private readonly PassiveUpgradeButton? opener = screen.Node.Find<PassiveUpgradeButton>(includeInactive: true);
    private int moves;
    private int lookedAt = -MovesBetweenVisits;
    private bool nothingToWatch;

    public bool Act(Hand hand)
    {
        moves++;
        if (!window.Node.Active)
            return opener is { CanvasGroup.Alpha: 1 } && WantsToLook(opener) && hand.Tap(opener.Node);
        if (!window.IsShown)
            return true;

        var rows = window.Node.FindAll<PassiveUpgradeElement>();
        if (rows.Exists(row => hand.Tap(row.BuyButton) || (watchesAds && hand.Tap(row.RewardButton))))
            return true;
        if (window.Scroller.Position < window.Scroller.LastPosition - 1)
        {
            hand.Scroll(up: false);
            return true;
        }
        nothingToWatch = !rows.Exists(row => row.RewardButton.Active);
        lookedAt = moves;
        hand.Tap(window.Node.FindNode("Close"));
        return true;
    }

    private bool WantsToLook(PassiveUpgradeButton button) =>
        button.Notification.Node.Active || (watchesAds && !nothingToWatch && moves >= lookedAt + MovesBetweenVisits);
}
