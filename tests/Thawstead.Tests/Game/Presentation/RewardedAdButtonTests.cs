/*
 * Plays rewarded-ad scenarios through the whole game: a booster button, the balloon's crate offer
 * and the window that greets a returning player. Each test gets its own TestGame, already run for
 * one second, calls the handler a tap would reach, and then advances time with Run. Results are
 * read from the button, the windows, the balloon and the toast. Cases with no ad turn Reachability
 * off before the offer is made, while the others let the desktop interlude play for AdSeconds.
 */
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Rewards;
using Thawstead.Game.Services;
using Thawstead.Game.Services.Ads;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation;

/// <summary>The buttons that pay for a booster or a crate with an ad: what a watched ad brings, and what no ad does.</summary>
public sealed class RewardedAdButtonTests : IDisposable
{
    // The desktop's interlude, the moment its reward lingers, and a little more.
    private const float AdSeconds = BuiltInAdSource.InterludeSeconds + BuiltInAdSource.LingerSeconds + 0.5f;

    private readonly TestGame game = new();

    public RewardedAdButtonTests() => game.Run(1);

    public void Dispose() => game.Dispose();

    private AirdropBalloon Balloon => game.Get<AirdropBalloon>();

    [Fact]
    public void ABoosterThatIsNotFreeRunsOnlyOnceItsAdWasWatched()
    {
        game.Purchase("FIER_TOWER_0", "WORK_BENCH_1", "AXE_1");
        var button = game.Get<MainScreen>().SpeedUp;
        button.OnClick();
        game.Run(1);
        // The click only starts the ad, so one second later the interlude is still playing and the
        // booster must not have begun.
        Assert.False(button.Booster.IsPlaying);

        game.Run(AdSeconds);
        Assert.True(button.Booster.IsPlaying);
    }

    [Fact]
    public void AClaimedOfferDropsTheCrateAtTheFire_AndTheButtonIsFreeAgain()
    {
        Balloon.Spawn(AirdropType.ByTimer);
        game.Run(1);
        Balloon.Tap();
        var offer = game.Get<AirdropWindow>();
        Assert.Equal("booster_airdrop_balloon", offer.Placement);
        offer.Claim();
        game.Run(AdSeconds);

        Assert.False(offer.Node.Active);
        Assert.True(game.Get<MainScreen>().Airdrop.IsFree);
        // The crate's journey starts when the ad pays, somewhere inside AdSeconds, so the balloon
        // may still be flying to the fire or already be letting go. Either state shows that the
        // claim was honoured.
        Assert.Contains(
            Balloon.State,
            (AirdropBalloonState[])[AirdropBalloonState.MoveToDrop, AirdropBalloonState.Droping]
        );
    }

    [Fact]
    public void WithNoAdTheOfferTellsSoAndCloses_AndTheBalloonDriftsOn()
    {
        Reachability.IsInternetReachable = false;
        Balloon.Spawn(AirdropType.ByTimer);
        game.Run(1);
        Balloon.Tap();
        var toast = Toast();
        // The resting offset is kept from before the claim, because a changed offset is the
        // evidence that the toast slid in.
        var hidden = toast.Offset;
        Assert.False(toast.Node.Active);

        game.Get<AirdropWindow>().Claim();
        game.Run(1);

        Assert.NotEqual(hidden, toast.Offset);
        Assert.True(toast.Node.Active);
        // Six more seconds outlast the toast, which must switch itself off again. The balloon is
        // still in Voyage, so a failed claim does not use it up.
        game.Run(6);
        Assert.False(toast.Node.Active);
        Assert.False(game.Get<AirdropWindow>().Node.Active);
        Assert.Equal(AirdropBalloonState.Voyage, Balloon.State);
    }

    [Fact]
    public void TheWelcomeWaitsFiveSecondsForAnAd_ThenTellsThereIsNoneAndStaysOpen()
    {
        Reachability.IsInternetReachable = false;
        var welcome = Welcome();
        var hidden = Toast().Offset;

        welcome.GetAirdropResources();
        // 4.8 seconds stops just short of the five-second wait, so the button is still locked and
        // the toast unmoved. The next second brings the total to 5.8 and crosses it.
        game.Run(4.8f);
        Assert.False(welcome.AdsButton.Interactable);
        Assert.Equal(hidden, Toast().Offset);
        game.Run(1);

        Assert.True(welcome.AdsButton.Interactable);
        Assert.NotEqual(hidden, Toast().Offset);
        Assert.True(welcome.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CollectingWhileTheWelcomeWaitsForAnAdEndsTheOffer_WithNoAdToastOrBalloonAfter(bool adComesMeanwhile)
    {
        Reachability.IsInternetReachable = false;
        var welcome = Welcome();
        var hidden = Toast().Offset;
        var rest = welcome.AdsImage.LocalRotation;

        welcome.GetAirdropResources();
        game.Run(2);
        // Two seconds into the wait the connection either returns or stays away. Collecting must
        // end the wait in both cases, so that a late ad neither starts nor pays.
        Reachability.IsInternetReachable = adComesMeanwhile;
        welcome.GetResources();
        // This brings the total to seven seconds, past the moment when the wait would have ended
        // with an ad or a toast.
        game.Run(5);

        Assert.False(welcome.Node.Active);
        Assert.Equal(hidden, Toast().Offset);
        Assert.Null(((BuiltInAdSource)Thawstead.Game.Services.Ads.Ads.Instance.Source).Playing);
        // Another full ad's length would expose a reward paid late, which would bring out the
        // balloon.
        game.Run(AdSeconds);
        Assert.False(Balloon.Node.Active);
        Assert.True(welcome.AdsButton.Interactable);
        Assert.Equal(rest, welcome.AdsImage.LocalRotation);
    }

    [Fact]
    public void TheWelcomesCrateIsTheLargerOne_AndHoldsFood()
    {
        game.Buy("WOOD_STORAGE_1", "FOOD_STORAGE_1");
        var welcome = Welcome();
        welcome.GetAirdropResources();
        game.Run(AdSeconds);
        Assert.False(welcome.Node.Active);
        game.RunUntil(() => Balloon.CurrentBox is not null, mostSeconds: 60);
        game.Run(2.5f);

        Assert.Equal(23, Balloon.CurrentBox!.CurrentRewards[ItemType.Food]);
    }

    /// <summary>
    /// Opens the offline window with a reward of wood alone. The closing assertion checks that a
    /// resource with an amount shows its row and one with zero hides it.
    /// </summary>
    private OfflineRewardWindow Welcome()
    {
        var welcome = game.Get<OfflineRewardWindow>();
        welcome.SetReward(
            new()
            {
                [ItemType.Wood] = 4,
                [ItemType.Food] = 0,
                [ItemType.Rocks] = 0,
                [ItemType.Iron] = 0,
            }
        );
        welcome.SetAirdropReward(game.Get<AirdropService>().GetReward(AirdropType.OfflineWindow));
        welcome.Show();
        game.Run(0.5f);
        Assert.Equal(
            (true, false),
            (welcome.ResourcesViews[ItemType.Wood].Parent.Active, welcome.ResourcesViews[ItemType.Food].Parent.Active)
        );
        return welcome;
    }

    private Box Toast() => game.Get<NoAdsNotification>().Node.Children[0].Require<Box>();
}
