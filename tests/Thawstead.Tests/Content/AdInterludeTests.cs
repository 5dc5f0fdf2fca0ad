/*
 * Plays rewarded ads in a whole TestGame and checks the interlude that covers the camp meanwhile,
 * along with the result that the caller gets back. Each test makes the game's world current, waits
 * until Ads.Instance has a reward ready, and only then asks for the ad. xUnit makes a new instance
 * of the class for each test, so no game is shared.
 */
using Thawstead.Content.Screens.Interlude;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Tests.Content;

public sealed class AdInterludeTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up with inactive nodes included, because the interlude's screen is inactive once an
    /// ad is over.
    /// </summary>
    private AdInterlude Interlude => game.World.Scenes.Find<AdInterlude>(includeInactive: true)!;

    [Fact]
    public void TheShippedInterludeCoversTheCampWithATipAndItsCloseButtonForfeitsTheReward()
    {
        game.World.MakeCurrent();
        game.WatchTheStory();
        game.RunUntil(Ads.Instance.IsRewardReady, mostSeconds: 5);
        List<bool> results = [];

        var build = game.World.Scenes.Active.Root.FindNode("Craft")!.Require<Button>();
        Assert.True(build.IsReachable);

        Assert.True(Ads.Instance.ShowRewardAd("booster_SpeedUp", result => results.Add(result.Success)));
        game.Run(1.5f);

        Assert.True(Interlude.Screen.Node.ActiveInTree);
        Assert.Contains(
            Interlude.Tip.Text,
            AdInterludeScreenTips().Select(LocalizationStrings.Instance.GetLocalizedString)
        );
        Assert.Equal("Reward in 4 s", Interlude.Countdown.Text);
        Assert.True(Interlude.Close.IsReachable);
        Assert.False(build.IsReachable);

        game.World.Input.Tap(Interlude.Close.ScreenCenter);
        game.Run(1);

        // Exactly one entry: the callback came once, and closing early reported no success.
        Assert.Equal([false], results);
        Assert.False(Interlude.Screen.Node.ActiveInTree);
    }

    [Fact]
    public void EachInterludeShowsTheNextTip()
    {
        game.World.MakeCurrent();
        List<string> tips = [];
        for (var ad = 0; ad < 3; ad++)
        {
            game.RunUntil(Ads.Instance.IsRewardReady, mostSeconds: 5);
            Ads.Instance.ShowRewardAd("booster_SpeedUp", null);
            game.Run(0.5f);
            tips.Add(Interlude.Tip.Text);
            // The next ad may only be asked for when this interlude has gone.
            game.RunUntil(() => !Interlude.Screen.Node.ActiveInTree, mostSeconds: 10);
        }

        Assert.Equal(3, tips.Distinct().Count());
    }

    private static IEnumerable<string> AdInterludeScreenTips() => AdInterludeScreen.Tips.Select(tip => tip.TextKey);
}
