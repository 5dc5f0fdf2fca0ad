/*
 * Fills two sets of lines, one with the offline reward and one with the airdrop's, and runs the ad
 * that grants the airdrop. If no ad is ready at the press, the button is locked and its image
 * spins for a while, after which readiness is checked once more. adWait and adRest hold the state
 * of that wait, and Hide cancels it. A successful ad spawns the crate, activates the booster and
 * closes the window.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.OfflineReward;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;
using RewardedAds = Thawstead.Game.Services.Ads.Ads;

namespace Thawstead.Game.Presentation.Rewards;

/// <summary>Welcomes the player back with what the camp made meanwhile, and offers an airdrop on top for an ad.</summary>
public sealed class OfflineRewardWindow : Window, IOfflineRewardWindow
{
    private const string Placement = "offline_airdrop";
    private const float WaitSeconds = 5;
    private const float WaitTurns = 1080;

    private MainScreen mainScreen = null!;
    private AirdropBalloon airdropBalloon = null!;
    /// <summary>
    /// Set only while the spin runs, so null tells EndAdWait that there is nothing to undo.
    /// </summary>
    private Tween? adWait;
    /// <summary>
    /// The image's rotation from before the spin, put back when the wait is cut short.
    /// </summary>
    private Quaternion adRest;

    public required Button AdsButton { get; init; }

    /// <summary>Spun while an ad is awaited.</summary>
    public required Node AdsImage { get; init; }

    public required IReadOnlyDictionary<ItemType, ResourceOfflineRewardView> ResourcesViews { get; init; }

    public required IReadOnlyDictionary<ItemType, ResourceOfflineRewardView> AirdropResourcesViews { get; init; }

    public NoAdsNotification NoAdsNotification { get; private set; } = null!;

    public void Construct(MainScreen mainScreen, AirdropBalloon airdropBalloon, NoAdsNotification noAds) =>
        (this.mainScreen, this.airdropBalloon, NoAdsNotification) = (mainScreen, airdropBalloon, noAds);

    /// <summary>A type without a line is a fault of the window's making.</summary>
    public void SetReward(Dictionary<ItemType, int> rewards) => Fill(ResourcesViews, rewards);

    public void SetAirdropReward(Dictionary<ItemType, int> rewards) => Fill(AirdropResourcesViews, rewards);

    /// <summary>The resources are in the storages already.</summary>
    public void GetResources() => Hide().Forget();

    /// <summary>Closing ends the offer, also while an ad is still awaited.</summary>
    public override Task Hide()
    {
        // Without this the spin would run on to its end and could start an ad after the window was
        // closed.
        EndAdWait();
        return base.Hide();
    }

    public void GetAirdropResources()
    {
        if (RewardedAds.Instance.IsRewardReady())
        {
            ShowAd();
            return;
        }
        // Locked so that a second press cannot start another wait, which would overwrite adWait
        // and take a half-turned image for the resting rotation.
        AdsButton.Interactable = false;
        adRest = AdsImage.LocalRotation;
        adWait = AdsImage
            .SpinBy(new Vector3(0, 0, WaitTurns), WaitSeconds)
            .OnComplete(() =>
            {
                // Cleared before ShowAd, which may call Hide: EndAdWait then finds no wait and
                // does not kill the tween that is just completing.
                adWait = null;
                AdsButton.Interactable = true;
                // If there is still no ad, the toast is shown and the window stays open for
                // another try, whereas an ad that is ready but fails to start closes it in ShowAd.
                if (RewardedAds.Instance.IsRewardReady())
                    ShowAd();
                else
                    NoAdsNotification.Show();
            });
    }

    public void OnRewarded(RewardedAds.ShowResult result)
    {
        // After an ad without success the window stays as it is, and the offer can be taken up
        // again.
        if (!result.Success)
            return;
        airdropBalloon.Spawn(AirdropType.OfflineWindow);
        var button = mainScreen.Airdrop;
        button.IsFree = false;
        button.ActivateBooster();
        Hide().Forget();
    }

    private void EndAdWait()
    {
        if (adWait is not { } wait)
            return;
        adWait = null;
        wait.Kill();
        (AdsImage.LocalRotation, AdsButton.Interactable) = (adRest, true);
    }

    private void ShowAd()
    {
        if (RewardedAds.Instance.ShowRewardAd(Placement, OnRewarded))
            return;
        mainScreen.Airdrop.ShowNoAds();
        Hide().Forget();
    }

    private static void Fill(
        IReadOnlyDictionary<ItemType, ResourceOfflineRewardView> views,
        Dictionary<ItemType, int> rewards
    )
    {
        // The indexer throws for a type that has no line, and the lines filled before it keep
        // their new amounts. Lines whose type is not in the rewards are left untouched.
        foreach (var (type, amount) in rewards)
            views[type].Set(amount);
    }
}
