using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>Keeps counters in step with the material goals that they show.</summary>
public sealed class GoalCounters
{
    private readonly OrderedDictionary<ItemsGoal, ItemCounter> active = [];

    public IEnumerable<ItemCounter> Counters => active.Values;

    public void Follow(ItemsGoal goal, ItemCounter counter)
    {
        active[goal] = counter;
        goal.Changed += OnGoalChanged;
        OnGoalChanged(goal);
    }

    public void Clear()
    {
        foreach (var goal in active.Keys)
            goal.Changed -= OnGoalChanged;
        active.Clear();
    }

    public void OnGoalChanged(ItemsGoal goal)
    {
        if (active.TryGetValue(goal, out var counter))
        {
            counter.Set(goal.ItemType, goal.Count, goal.Goal);
            return;
        }
        goal.Changed -= OnGoalChanged;
        // The last delivery hides the board from inside the very change that is being reported.
        if (!goal.IsCompleted)
            Log.Warning($"Didn't unsubscribe from goal {goal.ItemType}. Check it! Wrong behaviour");
    }
}
