namespace Thawstead.Game.Economy.Goals;

/// <summary>The panel that names the next thing to build.</summary>
public interface IGoalSidebar
{
    Task HideAndShowNew(GoalConfig goal);

    Task Hide();
}
