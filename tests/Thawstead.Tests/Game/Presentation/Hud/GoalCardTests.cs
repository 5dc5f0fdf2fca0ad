/*
 * Buys goals in bulk in the shipped game and checks what the goal card shows once it has settled.
 * The expected card comes from the order of the goal settings, so the test follows that list and
 * names no particular estate.
 */
using Thawstead.Game.Economy.Goals;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Hud;

/// <summary>The goal card of the shipped main screen, when goals are bought faster than it slides.</summary>
public sealed class GoalCardTests : IDisposable
{
    private readonly TestGame game = new();

    public GoalCardTests()
    {
        game.SkipTutorial();
        game.Run(3);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void GoalsBoughtTogetherLeaveTheNextOneOnTheCard(int bought)
    {
        var goals = game.Get<GoalCraftSettings>().Estates;
        // Buys the first goals of the list in one go; with bought at 2 these are goals[0] and
        // goals[1], leaving goals[2] for the card.
        game.Buy([.. goals.Take(bought).Select(goal => goal.Estate.Key)]);
        game.Run(2);

        var card = game.Get<MainScreen>().GoalCraft;
        Assert.True(card.Node.ActiveInTree);
        Assert.Equal(LocalizationStrings.Instance.GetLocalizedString(goals[bought].Label), card.Label.Text);
    }

    [Fact]
    public void TheCardGoesAwayAfterTheLastGoalEvenWhenAllAreBoughtAtOnce()
    {
        game.Buy([.. game.Get<GoalCraftSettings>().Estates.Select(goal => goal.Estate.Key)]);
        // Two seconds let the card finish its slides before it is read.
        game.Run(2);

        Assert.False(game.Get<MainScreen>().GoalCraft.Node.Active);
    }
}
