using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Storages;

/// <summary>Grows a stockpile's footing, and the box of its pile, with the level of its building.</summary>
public sealed class StorageSize(
    Node meshObject,
    SquarePileView pileView,
    DynamicNavUpdater navUpdater,
    IReadOnlyList<StorageSize.Size> sizes
) : Component
{
    /// <summary>Level 1 first.</summary>
    public IReadOnlyList<Size> Sizes => sizes;

    public void Set(int level)
    {
        var size = sizes[level - 1];
        meshObject.LocalScale = size.MeshScale;
        pileView.Node.LocalPosition = size.PileCorner;
        pileView.SetSize(size.PileSize);
        navUpdater.MarkDirty();
    }

    /// <summary>The measures of one level.</summary>
    public sealed record Size(Vector3 MeshScale, Vector3 PileSize, Vector3 PileCorner);
}
