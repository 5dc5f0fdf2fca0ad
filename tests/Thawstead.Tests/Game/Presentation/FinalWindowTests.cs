/*
 * Plays past the story in the shipped game, shows the final window, and checks that its rate
 * button depends on the stored rating and that both ways out close it.
 */
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.RateUs;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation;

/// <summary>The shipped window at the end of the story, and its way to the rating.</summary>
public sealed class FinalWindowTests : IDisposable
{
    private readonly TestGame game = new();

    public FinalWindowTests() => game.WatchTheStory();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRateButtonIsPressableUntilThePlayerHasRatedAndContinueAlwaysCloses(bool rated)
    {
        var window = game.Get<FinalWindow>();
        // The flag is set before Show, so the window finds it in place when it opens.
        game.Get<RateUsModel>().hasRate = rated;
        window.Show();
        game.Run(1);
        Assert.Equal(!rated, window.RateUsButton.Interactable);

        window.Continue();
        game.Run(1);
        Assert.False(window.Node.ActiveInTree);
    }

    [Fact]
    public void RatingClosesTheWindowAndOpensTheRatingInTheSameStep()
    {
        var (window, rating) = (game.Get<FinalWindow>(), game.Get<RateUsWindow>());
        window.Show();
        game.Run(1);

        window.Rate();
        // No game step runs after Rate, so the closing and the opening must both happen inside
        // that call.
        Assert.False(window.IsShown);
        Assert.True(rating.IsShown);
    }
}
