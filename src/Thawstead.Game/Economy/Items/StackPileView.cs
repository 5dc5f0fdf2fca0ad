/*
 * Stacks each item at the summed heights of those below it.
 */
namespace Thawstead.Game.Economy.Items;

/// <summary>Lays items one on top of another, without limit.</summary>
public sealed class StackPileView : ItemsPileView
{
    private const float HeadHover = 1.5f;

    protected override Vector3 GetContainerLocalPosition(int slotIndex, out bool isOverwhelmed)
    {
        isOverwhelmed = false;
        return Vector3.UnitY * HeightBelow(slotIndex);
    }

    /// <summary>
    /// The hover scales the height: a pile 2 high has its head at 3, an empty one at 0.
    /// </summary>
    protected override Vector3 GetHeadLocalPosition() => Vector3.UnitY * HeadHover * HeightBelow(Slots.Count);

    private float HeightBelow(int slotIndex) => Slots.Take(slotIndex).Sum(item => item.GetBounds().Y);
}
