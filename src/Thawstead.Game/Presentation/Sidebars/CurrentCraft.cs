/*
 * Shows one estate in two phases, of which only one is visible at a time: counters for the items
 * still being gathered, then a bar with the time left. Set begins the first phase for a new estate
 * and SetBuildingState switches to the second. Goal changes reach the counters through
 * OnGoalChanged, which relies on the pairs that Set made.
 */
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Counters;

namespace Thawstead.Game.Presentation.Sidebars;

/// <summary>A sidebar for the construction in progress: its material, and then its bar and time.</summary>
public sealed class CurrentCraft : SidebarNotification
{
    private readonly GoalCounters activeCounters = new();
    private ItemsSettings settings = null!;

    public required Image Icon { get; init; }
    public required Node GatheringParent { get; init; }
    public required Node BuildingParent { get; init; }
    public required IReadOnlyList<ItemCounterWithBar> Counters { get; init; }
    public required BuildingTable BuildingTable { get; init; }

    public void Construct(ItemsSettings settings) => this.settings = settings;

    public void Set(Estate estate, IReadOnlyDictionary<ItemType, ItemsGoal> items)
    {
        Icon.Picture = estate.Settings.Icon;
        (GatheringParent.Active, BuildingParent.Active) = (true, false);
        // All counters are hidden first, as the estate shown before may have used more of them
        // than this one will.
        foreach (var counter in Counters)
            (counter.Node.Active, counter.ItemIcons) = (false, settings.Icons);

        // Drops the former estate's goals, so that their changes no longer reach counters that now
        // serve others.
        activeCounters.Clear();
        // Goals below 1 take no counter. With goals of 5, 0 and 3 and three counters, the first
        // shows 5, the second 3, and the third stays hidden. Zip stops at the shorter side, so
        // goals beyond the last counter are not shown.
        foreach (var (goal, counter) in items.Values.Where(goal => goal.Goal >= 1).Zip(Counters))
        {
            counter.Node.Active = true;
            activeCounters.Follow(goal, counter);
        }
        SetBuildingProgress(0);
        SetRemainingTime(-1);
    }

    /// <summary>
    /// Read from the node itself, so Set turns it back to false for each new estate.
    /// </summary>
    public bool IsBuilding => BuildingParent.Active;

    public void SetBuildingProgress(float value) => BuildingTable.SetBuildingProgress(value);

    public void SetRemainingTime(int timeRemain) => BuildingTable.SetRemainingTime(timeRemain);

    public void OnGoalChanged(ItemsGoal goal) => activeCounters.OnGoalChanged(goal);

    /// <param name="startProgress">Not shown: the bar starts empty.</param>
    public void SetBuildingState(float startProgress)
    {
        (GatheringParent.Active, BuildingParent.Active) = (false, true);
        SetBuildingProgress(0);
    }
}
