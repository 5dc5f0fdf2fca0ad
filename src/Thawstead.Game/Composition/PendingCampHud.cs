using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Goals;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Composition;

/// <summary>Answers for the boards, buttons and sidebar that the HUD does not bind; the HUD's own bindings win.</summary>
public sealed class PendingCampHud : IGatheringTable, IBuildingTable, IHudButtons, IWindowState, IGoalSidebar
{
    public void Show(Vector3 position, Vector3 offset, IEnumerable<ItemsGoal> goals, Builder builder) { }

    public void Show(Vector3 position, Vector3 offset, Builder builder) { }

    public void SetBuildingProgress(float value) { }

    public void SetRemainingTime(int seconds) { }

    public void Hide() { }

    public void ToggleButtons(bool isEnable) { }

    public bool IsDefaultShowing() => true;

    public Task HideAndShowNew(GoalConfig goal) => Task.CompletedTask;

    Task IGoalSidebar.Hide() => Task.CompletedTask;
}
