/*
 * Shows the contents of a timed crate and gives the airdrop booster in return for a watched ad.
 * Show asks the service for the reward and fills the lines before the window appears. Claim then
 * starts the ad, and OnRewarded activates the main screen's booster button if the ad succeeded.
 */
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;
using RewardedAds = Thawstead.Game.Services.Ads.Ads;

namespace Thawstead.Game.Presentation.Rewards;

/// <summary>The airdrop's offer: what a crate holds, for an ad.</summary>
public sealed class AirdropWindow : Window
{
    private AirdropBalloon airdropBalloon = null!;
    private MainScreen mainScreen = null!;
    private AirdropService airdropService = null!;

    public required IReadOnlyDictionary<ItemType, AirdropRewardItemView> ResourcesViews { get; init; }

    /// <summary>Where the last opening came from, for the ad's placement.</summary>
    public string Placement { get; private set; } = "booster_airdrop_button";

    public void Construct(AirdropBalloon airdropBalloon, MainScreen mainScreen, AirdropService airdropService)
    {
        (this.airdropBalloon, this.mainScreen, this.airdropService) = (airdropBalloon, mainScreen, airdropService);
        mainScreen.Airdrop.IsFree = true;
    }

    /// <summary>
    /// The placement is stored for Claim, and a later Show without one keeps using it.
    /// </summary>
    public void Show(string placement)
    {
        Placement = placement;
        Show();
    }

    /// <summary>Always offers the regular crate, however the window was opened.</summary>
    public override void Show()
    {
        SetReward(airdropService.GetReward(AirdropType.ByTimer));
        base.Show();
    }

    public void SetReward(Dictionary<ItemType, int> rewards)
    {
        foreach (var (type, count) in rewards)
            ResourcesViews.GetValueOrDefault(type)?.Set(count);
    }

    public void Claim()
    {
        // The window stays open while the ad runs, and closes at once only if no ad is ready or it
        // could not be started.
        if (RewardedAds.Instance.IsRewardReady() && RewardedAds.Instance.ShowRewardAd(Placement, OnRewarded))
            return;
        mainScreen.Airdrop.ShowNoAds();
        Hide().Forget();
    }

    public void NoThanks() => Hide().Forget();

    public void OnRewarded(RewardedAds.ShowResult result)
    {
        // An ad that did not succeed leaves the window open, so the player can claim again.
        if (!result.Success)
            return;
        var button = mainScreen.Airdrop;
        button.IsFree = false;
        button.ActivateBooster();
        // The window may have been closed while the ad ran; the booster is given all the same, but
        // it is not hidden twice.
        if (IsShown)
            Hide().Forget();
    }
}
