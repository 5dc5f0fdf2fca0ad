using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Building;

/// <summary>Counts deliveries towards a goal and lays them on the site's pile. It refuses nothing.</summary>
public sealed class BuilderStorage(ItemsGoal goal, ItemsPile pile) : IItemsReceiver
{
    public int Capacity => goal.Goal;

    public int EmptySpace => goal.Goal - goal.Count;

    public Node Node => pile.Node;

    public ItemType Type => goal.ItemType;

    public bool CanPut(PhysicItem item) => pile.CanPut(item);

    public bool Put(PhysicItem item)
    {
        goal.Count += item.Count;
        return pile.Put(item);
    }
}
