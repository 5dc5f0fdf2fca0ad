using Thawstead.Game.Economy.Storages;

namespace Thawstead.Game.Economy.Spots;

/// <summary>The apples on the market stall, as many as the food storage is full.</summary>
public sealed class MarketApples(Node container, Storage storage) : Component
{
    private List<Node> childTransforms = [];

    public void Set(float fraction)
    {
        // The container is the first of the list and has to be shown for any apple to be, so it is not counted.
        var apples = (int)MathF.Ceiling((childTransforms.Count - 1) * fraction);
        for (var index = 0; index < childTransforms.Count; index++)
            childTransforms[index].Active = apples > 0 && index <= apples;
    }

    protected override void OnCreate()
    {
        childTransforms = [container, .. container.Descendants()];
        storage.Changed += Follow;
        Follow(storage);
    }

    protected override void OnDestroy() => storage.Changed -= Follow;

    private void Follow(Storage _) => Set(storage.Capacity > 0 ? (float)storage.Count / storage.Capacity : 0);
}
