/*
 * Once the start trigger has happened, shows one goal at a time and listens for the purchase of
 * that goal's estate alone. The purchase ends the subscription and looks for the next goal, until
 * none is left.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Economy.Goals;

/// <summary>Keeps the first goal that is not yet built on the sidebar, and takes the sidebar away after the last.</summary>
public sealed class GoalCraftService(GoalCraftSettings settings, IGoalSidebar goalCraft, IEstateFactory estateFactory)
    : IInitializable
{
    public void Initialize()
    {
        if (settings.StartTrigger.Happened)
            ShowNextGoal();
        else
            settings.StartTrigger.AddListener(OnStart);
    }

    private Task OnStart(GameTrigger trigger)
    {
        ShowNextGoal();
        return Task.CompletedTask;
    }

    private bool ShowNextGoal()
    {
        // Searches from the start each time, so goals bought early are skipped. False means
        // nothing is left, and the sidebar is then untouched here.
        if (settings.Estates.FirstOrDefault(goal => !EstateOf(goal).IsBought) is not { } next)
            return false;
        EstateOf(next).Bought += Bought;
        goalCraft.HideAndShowNew(next).Forget();
        return true;
    }

    private void Bought(Estate estate)
    {
        // The estate already counts as bought, so the search below moves past it.
        estate.Bought -= Bought;
        if (!ShowNextGoal())
            goalCraft.Hide().Forget();
    }

    private Estate EstateOf(GoalConfig goal) => estateFactory.GetEstateWithSettings(goal.Estate);
}
