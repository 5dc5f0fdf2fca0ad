using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Views;

namespace Thawstead.Game.Economy.Building;

/// <summary>Where an estate is built, and the scaffolding that stands there meanwhile.</summary>
internal sealed class ConstructionSite(
    Container container,
    IEstateFactory estateFactory,
    IEstatesViewFactory estatesViewFactory
)
{
    private const string FirstWorkbench = "WORK_BENCH_1";
    private const float BoardHeight = 4.5f;
    private const float BoardHeightOverScaffolding = 6.5f;

    public ConstructionArea? Area { get; private set; }

    public Vector3 BoardOffset => Vector3.UnitY * (Area is null ? BoardHeight : BoardHeightOverScaffolding);

    /// <summary>Whether the estate is a tool or a piece of kit, which has no building and is made at the workbench.</summary>
    public bool IsItem(Estate estate) => !estatesViewFactory.TryGetBuilding(estate, out _);

    public Node PlaceOf(Estate estate) =>
        estatesViewFactory.TryGetBuilding(estate, out var building)
        || estatesViewFactory.TryGetBuilding(estateFactory.Get(FirstWorkbench), out building)
            ? building.Node
            : throw new InvalidOperationException("Can't find workbench!");

    /// <summary>Puts up the scaffolding of the level that is being built, if it has any.</summary>
    public void Open(Estate estate, IReadOnlyList<ItemType> piles)
    {
        if (!estatesViewFactory.TryGetBuilding(estate, out var building))
            return;
        if (building.GetConstructionAnimator(estateFactory.GetGroupLevel(estate.Group) + 1) is not { } template)
            return;
        Area = container.Spawn(template());
        Area.Show(building.Node.Position, building.Node.Euler, piles).Forget();
    }

    public void Clear()
    {
        if (Area is not null)
            RemoveAsync(Area).Forget();
        Area = null;
    }

    private static async Task RemoveAsync(ConstructionArea area)
    {
        await area.PlayRemove();
        foreach (var pile in area.ItemsPiles)
        {
            while (pile.Newest is { } item)
            {
                pile.RemoveItem(item);
                item.Utilize();
            }
        }
        area.Node.Destroy();
    }
}
