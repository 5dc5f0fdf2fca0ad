using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Building;

/// <summary>Counts deliveries towards a goal, flies them to a site that has no piles, and uses them up there.</summary>
/// <remarks>It keeps its site, because a late carrier may ask the way after the builder has moved on.</remarks>
public sealed class InvisibleBuilderStorage(ItemsGoal goal, ItemsTransitor transitor, Node site) : IItemsReceiver
{
    public int Capacity => goal.Goal;

    public int EmptySpace => goal.Goal - goal.Count;

    public Node Node => site;

    public ItemType Type => goal.ItemType;

    public bool CanPut(PhysicItem item) => EmptySpace > 0 && item.Type == Type;

    public bool Put(PhysicItem item)
    {
        goal.Count += item.Count;
        PutAndUtilize(item).Forget();
        return true;
    }

    private async Task PutAndUtilize(PhysicItem item)
    {
        await transitor.Transit(item, site);
        item.Utilize();
    }
}
