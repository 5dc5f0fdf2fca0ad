namespace Thawstead.Game.Economy.Items;

/// <summary>Fills a box cell by cell: along z, then along x, then upward. The first item sets the size of a cell.</summary>
public sealed class SquarePileView(Vector3 size) : ItemsPileView
{
    /// <summary>The box spans from the view's origin to this corner.</summary>
    public Vector3 Size { get; private set; } = size;

    /// <summary>How many items of a size a box takes before it is overwhelmed.</summary>
    public static int CapacityOf(Vector3 box, Vector3 cell) =>
        CellsAlong(box.Z, cell.Z) * CellsAlong(box.X, cell.X) * Layers(box.Y, cell.Y);

    public void SetSize(Vector3 size)
    {
        Size = size;
        for (var index = 0; index < Containers.Count; index++)
            Containers[index].LocalPosition = GetContainerLocalPosition(index, out _);
    }

    protected override Vector3 GetContainerLocalPosition(int slotIndex, out bool isOverwhelmed)
    {
        isOverwhelmed = false;
        if (Slots.Count == 0)
            return new Vector3(-Size.X / 2, 0, -Size.Z / 2);

        var cell = Slots[0].GetBounds();
        var (rows, inRow) = Math.DivRem(slotIndex, CellsAlong(Size.Z, cell.Z));
        var (layer, row) = Math.DivRem(rows, CellsAlong(Size.X, cell.X));
        isOverwhelmed = layer >= Layers(Size.Y, cell.Y);
        return new Vector3(row + 0.5f, layer, inRow + 0.5f) * cell;
    }

    protected override Vector3 GetHeadLocalPosition() => GetContainerLocalPosition(Slots.Count, out _);

    // A cell counts when its centre is inside the box; the narrowest box still has one.
    private static int CellsAlong(float length, float cell) => Math.Max(1, (int)MathF.Ceiling(length / cell - 0.5f));

    // A layer counts when its floor is no higher than the box.
    private static int Layers(float height, float cell) => (int)(height / cell) + 1;
}
