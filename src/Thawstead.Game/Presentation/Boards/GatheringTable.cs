/*
 * Borrows a counter from the factory for each goal that is not zero, and has GoalCounters pair the
 * two so that later changes reach the right counter, until Hide gives them back.
 */
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Counters;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Presentation.Boards;

/// <summary>The board over a site while its material is gathered: delivered against needed.</summary>
public sealed class GatheringTable : Component, IGatheringTable
{
    private readonly GoalCounters active = new();
    private IItemCounterFactory itemCounterFactory = null!;

    public required ToWorldAttacher ToWorldAttacher { get; init; }
    public required Node CounterParent { get; init; }
    public required Image Icon { get; init; }

    public void Construct(IItemCounterFactory itemCounterFactory) => this.itemCounterFactory = itemCounterFactory;

    public void Show(Vector3 position, Vector3 offset, IEnumerable<ItemsGoal> itemsGoal, Builder builder)
    {
        // Returns the counters of an earlier showing, which would otherwise stay beside the new
        // ones.
        Hide();
        Node.Active = true;
        // Goals of 3, 0 and 5 give two counters.
        foreach (var goal in itemsGoal.Where(goal => goal.Goal != 0))
        {
            var counter = itemCounterFactory.GetWithBar(goal.ItemType, goal.Count, goal.Goal);
            CounterParent.AddChild(counter.Node);
            active.Follow(goal, counter);
        }
        (ToWorldAttacher.AttachedPosition, ToWorldAttacher.Offset) = (position, offset);
        Icon.Picture = builder.Target?.Settings.Icon;
    }

    public void OnGoalChanged(ItemsGoal goal) => active.OnGoalChanged(goal);

    public void Hide()
    {
        Node.Active = false;
        foreach (var counter in active.Counters)
            itemCounterFactory.Release(counter);
        // Comes after the loop, which still needs the counters; if they were kept, the next Hide
        // would release them a second time.
        active.Clear();
    }
}
