using Thawstead.Engine.Physics;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Building;

/// <summary>What every kind of building site does with its piles and colliders.</summary>
internal static class SiteParts
{
    public static void ShowFirst(this IReadOnlyList<ItemsPile> piles, int count)
    {
        foreach (var (index, pile) in piles.Index())
            pile.Node.Active = index < count;
    }

    /// <summary>Items that are still in the air are used up too.</summary>
    public static void UseUpItems(this IReadOnlyList<ItemsPile> piles)
    {
        foreach (var pile in piles)
        foreach (var item in pile.GetEnumeratorIncludeTransitions().ToList())
        {
            pile.RemoveItem(item);
            item.Utilize();
        }
    }

    public static void EnableColliders(this Node site, bool enabled)
    {
        foreach (var collider in site.FindAll<Collider>())
            collider.Enabled = enabled;
    }
}
