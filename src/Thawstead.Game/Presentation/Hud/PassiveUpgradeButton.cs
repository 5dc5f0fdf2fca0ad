using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.PassiveUpgrades;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>Opens the passive upgrades; its badge counts those that the player can afford.</summary>
public sealed class PassiveUpgradeButton : GatedButton
{
    private PassiveUpgradeService passiveUpgradeService = null!;

    public void Construct(PassiveUpgradeService passiveUpgradeService, MoneyService moneyService)
    {
        this.passiveUpgradeService = passiveUpgradeService;
        moneyService.OnGemCountUpdate += _ => UpdateAvailableCounter();
    }

    // Only faded: whether it takes taps is left as the screen was made.
    protected override void SetShown(bool shown) => CanvasGroup.Alpha = shown ? 1 : 0;

    protected override void UpdateBadge() => UpdateAvailableCounter();

    private void UpdateAvailableCounter() =>
        Notification.UpdateNotification(passiveUpgradeService.GetNotBoughtUpgradesCount());
}
