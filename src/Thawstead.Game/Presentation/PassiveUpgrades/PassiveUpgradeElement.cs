using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Services.Ads;
using RewardedAds = Thawstead.Game.Services.Ads.Ads;

namespace Thawstead.Game.Presentation.PassiveUpgrades;

/// <summary>One passive upgrade: its value now and next, its progress, and its price in gems or its ad.</summary>
public sealed class PassiveUpgradeElement : Component
{
    private const float BarSeconds = 0.4f;

    private Action<PassiveUpgradeElement>? onClickCallback;
    private NoAdsNotification noAdsNotification = null!;

    public required Label NameField { get; init; }
    public Label? Description { get; init; }
    public required Label Current { get; init; }
    public required Label Next { get; init; }

    /// <summary>What leads from the current value to the next, and goes with it.</summary>
    public Node? NextMark { get; init; }
    public required Image Icon { get; init; }
    public required Label Price { get; init; }
    public required Node BuyButton { get; init; }

    /// <summary>The buy button's face, which is bright while the gems suffice.</summary>
    public required Image BuyBackground { get; init; }
    public required Picture AvailableBg { get; init; }
    public required Picture LockedBg { get; init; }
    public required Node RewardButton { get; init; }
    public required Node CompleteImage { get; init; }
    public required Box BarProgress { get; init; }
    public required IReadOnlyList<UiParticles> UpgradeFX { get; init; }

    public PassiveUpgrade PassiveUpgrade { get; private set; } = null!;

    public bool Constructed { get; private set; }

    /// <summary>The ad's placement: one for each type, so that each is counted apart.</summary>
    public static string PlacementOf(PassiveUpgradeType type) => $"passive_upgrade_{type}";

    /// <param name="noAdsNotification">The screen's one toast, which a row made from a template has not.</param>
    public void Construct(NoAdsNotification noAdsNotification)
    {
        (Constructed, this.noAdsNotification) = (true, noAdsNotification);
        BuyButton.Require<Button>().Clicked += OnButtonClick;
        RewardButton.Require<Button>().Clicked += OnButtonClick;
    }

    public void Set(PassiveUpgrade upgrade, Action<PassiveUpgradeElement> onClick)
    {
        PassiveUpgrade = upgrade;
        var strings = LocalizationStrings.Instance;
        NameField.Text = strings.GetLocalizedString(upgrade.Config.Label);
        if (Description is not null)
            Description.Text = strings.GetLocalizedString(upgrade.Config.Description);
        Icon.Picture = upgrade.Config.Sprite ?? Icon.Picture;
        SetStaticUI();

        // A recycled row may still be sliding to where its former upgrade stood.
        Tween.KillAll(BarProgress);
        BarProgress.SlideToShow(Progress());
        onClickCallback = onClick;
    }

    public void SetStaticUI()
    {
        var upgrade = PassiveUpgrade;
        Current.Text = $"+{upgrade.CurrentValue}%";
        Next.Text = $"+{upgrade.NextValue}%";
        Next.Node.Active = !upgrade.IsMax;
        if (NextMark is not null)
            NextMark.Active = !upgrade.IsMax;
        BuyButton.Active = !upgrade.IsMax && !upgrade.Config.ForReward;
        BuyButton.Require<Button>().Interactable = upgrade.IsAvailable;
        BuyBackground.Picture = upgrade.IsAvailable ? AvailableBg : LockedBg;
        RewardButton.Active = !upgrade.IsMax && upgrade.Config.ForReward;
        CompleteImage.Active = upgrade.IsMax;
        Price.Text = $"{upgrade.Price}";
    }

    /// <summary>Shows the upgrade anew, and slides its bar to where it now is.</summary>
    public void RefreshCellView()
    {
        SetStaticUI();
        Tween.KillAll(BarProgress);
        BarProgress.SlideToShow(Progress(), BarSeconds);
    }

    /// <summary>Celebrates a level bought.</summary>
    public void Upgrade()
    {
        UpgradeFX.PlayAll();
    }

    public void OnButtonClick()
    {
        if (!PassiveUpgrade.Config.ForReward)
            onClickCallback?.Invoke(this);
        else if (!RewardedAds.Instance.ShowRewardAd(PlacementOf(PassiveUpgrade.Type), OnRewarded))
            noAdsNotification.Show();
    }

    public void OnRewarded(RewardedAds.ShowResult result)
    {
        if (result.Success)
            onClickCallback?.Invoke(this);
    }

    // An upgrade of one level has nowhere to go, and shows as full.
    private float Progress()
    {
        var span = PassiveUpgrade.MaxValue - PassiveUpgrade.StartValue;
        return span == 0 ? 1 : Maths.Clamp01((float)(PassiveUpgrade.CurrentValue - PassiveUpgrade.StartValue) / span);
    }
}
