using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Building;

/// <summary>The scaffolding round a building site, with the piles on which its material is laid.</summary>
public abstract class ConstructionArea : Component
{
    /// <summary>Known once <see cref="Show"/> has been called.</summary>
    public abstract IReadOnlyList<ItemsPile> ItemsPiles { get; }

    /// <summary>Takes its place at once, with one pile for each type, and ends when it has finished appearing.</summary>
    public abstract Task Show(Vector3 position, Vector3 rotation, IReadOnlyList<ItemType> itemTypes);

    public abstract Task PlayRemove();

    public abstract void ToggleDust(bool active);
}
