/*
 * Checks the window that asks for a rating: when it opens, what it stores, what it sends to
 * analytics and which links it opens. The tests either beat a raid to make it appear or call Show,
 * then go through Choose, Rate and, below five stars, Feed. Results are read from the save, the
 * analytics file and a list of links that takes the place of a browser.
 */
using Thawstead.Engine.Storage;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Services.RateUs;
using Thawstead.Tests.Game.Services.Analytics;

namespace Thawstead.Tests.Game.Services.RateUs;

public sealed class RateUsTests : IDisposable
{
    /// <summary>
    /// Filled by the OpenLink callback given at launch. Field initialisers run before the
    /// constructor body, so the list exists by then.
    /// </summary>
    private readonly List<Uri> opened = [];
    private readonly TestGame game;

    public RateUsTests() =>
        game = new TestGame(
            new MemoryFolder(),
            new LaunchSettings
            {
                App = new AppSettings { StoreLink = "https://store.example/thawstead" },
                OpenLink = opened.Add,
            }
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use and not kept, so that after a restart the tests ask the running game
    /// for its window.
    /// </summary>
    private RateUsWindow Window => game.Get<RateUsWindow>();

    private List<string> Ratings() =>
        [.. AnalyticsFile.Events(game.World).Where(e => e.Event == "rate_us").Select(e => e.Values["rate_result"])];

    /// <summary>
    /// Stopping is only meaningful once the raid is active, so the helper waits for that, for at
    /// most ten seconds. The last half second gives the window time to appear.
    /// </summary>
    private void BeatARaid()
    {
        var raids = game.Get<Raids>();
        raids.StartRaidCheat();
        game.RunUntil(() => raids.IsRaidActive, mostSeconds: 10);
        raids.StopRaidCheat();
        game.Run(0.5f);
    }

    [Fact]
    public void TheFirstBeatenRaidAsksOnceForEverAndTheTimeIsKept()
    {
        // Taken before the raid begins, so the two seconds of tolerance below have to cover the
        // raid's own run as well.
        var asked = game.Test.WallClock.GetUtcNow().UtcDateTime;
        BeatARaid();

        Assert.True(Window.IsShown);
        Assert.True(game.World.Storage.Save.Load(RateUsModel.FirstShowKey, false));
        Assert.Equal(
            asked,
            game.World.Storage.Save.Load(RateUsModel.FirstShowTimeKey, DateTime.MinValue),
            TimeSpan.FromSeconds(2)
        );

        Window.Close();
        game.Run(1);
        BeatARaid();
        Assert.False(Window.IsShown);
        // The second raid shows that the running game remembers having asked. The third, after a
        // restart, shows that the save does.
        game.Restart();
        BeatARaid();
        Assert.False(Window.IsShown);
    }

    [Fact]
    public void FewerThanFiveStarsLeadToTheBoxesWhichAreSentAsOneText()
    {
        Window.Show();
        Window.Choose(3);
        Window.Rate();

        Assert.True(game.World.Storage.Save.Load(RateUsModel.HasRateKey, false));
        // The rating is already stored, but below five stars no event goes out until the boxes are
        // sent with Feed.
        Assert.Empty(Ratings());
        Assert.True(Window.Feedback.ActiveInTree);
        Assert.False(Window.StarsGo.ActiveInTree);

        Window.feeds[0].IsOn = true;
        Window.feeds[3].IsOn = true;
        Window.Feed();

        // The leading 3 is the stars, followed by each box's number and state. Boxes are numbered
        // from 1, so indexes 0 and 3 show up as "1-True" and "4-True".
        Assert.Equal(["3-1-True-2-False-3-False-4-True-5-False"], Ratings());
        Assert.Empty(opened);
        game.Run(1);
        Assert.False(Window.IsShown);
    }

    [Fact]
    public void FiveStarsSendThePlayerToTheStore()
    {
        Window.Show();
        Window.Choose(5);
        Window.Rate();

        // Five stars skip the boxes: the event goes out from Rate itself and carries just the
        // number.
        Assert.Equal(["5"], Ratings());
        Assert.Equal([new Uri("https://store.example/thawstead")], opened);
        game.Run(1);
        Assert.False(Window.IsShown);
    }

    /// <summary>
    /// A file or script address is a well-formed URI too, so being parseable is not enough; the
    /// scheme has to be a web one. The plain http link at the end shows that the check does not
    /// turn everything down.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not a link at all")]
    public void OnlyAWebPageIsEverOpened(string link)
    {
        Assert.False(StoreLink.TryOpen(link, opened.Add));
        Assert.Empty(opened);
        Assert.True(StoreLink.TryOpen("http://store.example/game", opened.Add));
    }

    [Fact]
    public void ClosingTheBoxesSendsNothingButTheRatingStaysGiven()
    {
        Window.Show();
        Window.Choose(2);
        Window.Rate();
        // Closing after Rate drops the unsent event, while the stored flag from Rate stays.
        Window.Close();

        Assert.Empty(Ratings());
        Assert.True(game.World.Storage.Save.Load(RateUsModel.HasRateKey, false));
    }

    [Fact]
    public void ReopenedTheWindowIsBackOnItsStarsWithNoneChosen()
    {
        Window.Show();
        Window.Choose(1);
        Window.Rate();
        // Leaves a star, the boxes' page and a ticked box behind, so that the second Show has
        // something of each to reset.
        Window.feeds[2].IsOn = true;
        Window.Close();
        game.Run(1);

        Window.Show();

        Assert.True(Window.StarsGo.ActiveInTree);
        Assert.False(Window.Feedback.ActiveInTree);
        Assert.All(Window.Stars, star => Assert.False(star.Active));
        Assert.All(Window.StarsBacks, back => Assert.True(back.Active));
        // With no star chosen there is nothing to rate, so the button must be off again.
        Assert.False(Window.rateButton.Interactable);
        Assert.All(Window.feeds, feed => Assert.False(feed.IsOn));
    }

    [Fact]
    public void ATickedBoxTurnsItsWordsWhite()
    {
        Window.Show();
        Window.Choose(4);
        Window.Rate();

        Window.feeds[1].IsOn = true;

        // Only the ticked box's label turns white. Its neighbour is checked as well, to show that
        // the others keep their dark colour.
        Assert.Equal(new Thawstead.Engine.Graphics.Color(1, 1, 1), Window.FeedLabels[1].Color);
        Assert.Equal(new Thawstead.Engine.Graphics.Color(47 / 255f, 52 / 255f, 63 / 255f), Window.FeedLabels[0].Color);
    }
}
