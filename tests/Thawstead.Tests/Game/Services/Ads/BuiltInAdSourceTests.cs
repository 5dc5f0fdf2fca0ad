/*
 * Tests the ads wrapper together with the desktop's own ad source, which plays a timed interlude
 * in place of a network's ad. The constructor runs the world until the first ad has loaded, so
 * tests can show one at once. They then let it play out, close it early or make the source fail,
 * and check the answers collected in results. The interlude pays at its end, lingers a moment and
 * then closes by itself.
 */
using Thawstead.Game.Services.Ads;
using AdsWrapper = Thawstead.Game.Services.Ads.Ads;

namespace Thawstead.Tests.Game.Services.Ads;

public sealed class BuiltInAdSourceTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly BuiltInAdSource source = new();
    private readonly AdsWrapper ads;
    private readonly List<bool> results = [];

    public BuiltInAdSourceTests()
    {
        ads = test.Spawn(new AdsWrapper { Source = source });
        test.RunUntil(ads.IsRewardReady, mostSeconds: 2);
    }

    public void Dispose() => test.Dispose();

    // Each test starts by making the world current, since the runner puts its own context in place after the
    // constructor, and the game's awaits would resume there.

    [Fact]
    public void AnInterludeWatchedToItsEndPaysAndClosesByItself()
    {
        test.World.MakeCurrent();
        var watched = 0;
        ads.AdsWatched += () => watched++;

        Assert.True(ads.ShowRewardAd("booster_SpeedUp", result => results.Add(result.Success)));
        // 0.2 seconds before the end nothing has been paid. The next run goes 0.2 seconds past
        // both the end and the linger, by when the interlude has closed.
        test.Run(BuiltInAdSource.InterludeSeconds - 0.2f);
        Assert.Empty(results);
        Assert.NotNull(source.Playing);

        test.Run(0.4f + BuiltInAdSource.LingerSeconds);

        Assert.Null(source.Playing);
        Assert.Equal([true], results);
        Assert.Equal(1, watched);
        test.RunUntil(ads.IsRewardReady, mostSeconds: 2);
    }

    [Fact]
    public void AnInterludeRunsOnRealTimeWhateverTheGamesSpeed()
    {
        test.World.MakeCurrent();
        test.World.Clock.Scale = 8;
        ads.ShowRewardAd("booster_SpeedUp", result => results.Add(result.Success));

        test.Run(1);

        Assert.NotNull(source.Playing);
        // At a game speed of 8 an interlude on game time would have reached 8 seconds; on real
        // time it stands at about 1.
        Assert.Equal(1, source.Playing.Elapsed, 0.05);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4.8f)]
    public void AnInterludeClosedEarlyEarnsNothing(float seconds)
    {
        test.World.MakeCurrent();
        ads.ShowRewardAd("booster_AddHero", result => results.Add(result.Success));
        test.Run(seconds);

        source.Playing!.Close();
        test.Step();

        Assert.Equal([false], results);
        Assert.Null(source.Playing);
    }

    [Fact]
    public void WhenMadeToFailNoAdIsHadAndTheCallerHearsAtOnce()
    {
        test.World.MakeCurrent();
        // The first ad is already loaded, so it still plays. The switch hits the load that follows
        // it, which is why the test runs through a whole ad and then a load time before asking
        // again.
        source.FailsToLoad = true;
        ads.ShowRewardAd("booster_AddHero", null);
        test.Run(BuiltInAdSource.InterludeSeconds + BuiltInAdSource.LingerSeconds + 0.5f);
        test.Run(BuiltInAdSource.LoadSeconds + 0.1f);

        Assert.False(ads.ShowRewardAd("booster_AddHero", result => results.Add(result.Success)));
        Assert.Equal([false], results);
        Assert.Equal(AdLoadState.Failed, source.StateOf(AdFormat.Rewarded));

        source.FailsToLoad = false;
        // Five seconds leave room for the wrapper's retry delay and for the load itself.
        test.RunUntil(ads.IsRewardReady, mostSeconds: 5);
    }

    [Fact]
    public void AnAdThatFailsToShowAnswersFalseAndTheNextOneLoads()
    {
        test.World.MakeCurrent();
        source.FailsToShow = true;

        Assert.True(ads.ShowRewardAd("animal_shop_window", result => results.Add(result.Success)));

        // No step is run, so the refusal must reach the caller within the call, even though
        // ShowRewardAd returned true.
        Assert.Equal([false], results);
        Assert.Null(source.Playing);
        test.RunUntil(ads.IsRewardReady, mostSeconds: 2);
    }
}
