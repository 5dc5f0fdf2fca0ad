/*
 * Checks which goal GoalCraftService shows as estates are bought, with the test class itself
 * acting as the IGoalSidebar, so that calls to HideAndShowNew and Hide end up in shown, where null
 * means that nothing is on display.
 */
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Goals;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Economy.Goals;

public sealed class GoalCraftServiceTests : IGoalSidebar
{
    private string? shown;

    [Fact]
    public void ShowsTheFirstUnboughtGoalFromItsTriggerOn()
    {
        using var game = new TestGame();
        game.SkipTutorial();
        var settings = game.Get<GoalCraftSettings>();
        new GoalCraftService(settings, this, game.Get<IEstateFactory>()).Initialize();
        var goals = settings.Estates.Select(goal => goal.Estate.Key).ToArray();
        Assert.Null(shown);

        game.Buy("STONE_STORAGE_1");
        game.RunUntil(() => shown == goals[0]);
        // The second goal is bought ahead of the first, so the service has to pass over it and go
        // on to the third.
        game.Buy(goals[1], goals[0]);
        Assert.Equal(goals[2], shown);
        game.Buy(goals[2..]);
        Assert.Null(shown);
    }

    Task IGoalSidebar.HideAndShowNew(GoalConfig goal) => Task.FromResult(shown = goal.Estate.Key);

    Task IGoalSidebar.Hide() => Task.FromResult(shown = null);
}
