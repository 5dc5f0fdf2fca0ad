namespace Thawstead.Engine.Physics;

/// <summary>Files colliders by the cells of ground that they cover.</summary>
internal sealed class SpatialHash
{
    private readonly List<Collider>?[] cells = new List<Collider>?[CellRange.CellCount];

    /// <summary>Moves the collider to those cells, or with none takes it out.</summary>
    public void File(Collider collider, CellRange? range)
    {
        if (collider.Cells == range)
            return;
        Visit(collider.Cells, collider, static (cell, collider) => cell.Remove(collider));
        Visit(range, collider, static (cell, collider) => cell.Add(collider));
        collider.Cells = range;
    }

    /// <summary>Adds each collider of the layer that shares a cell with the bounds, once.</summary>
    public void Gather(Bounds bounds, string? layer, List<Collider> found)
    {
        var range = CellRange.Covering(bounds);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            if (cells[CellRange.Index(x, z)] is not { } cell)
                continue;
            foreach (var collider in cell)
            {
                // Only the first cell that the two share reports it.
                var own = collider.Cells.GetValueOrDefault();
                var isFirst = x == Math.Max(own.MinX, range.MinX) && z == Math.Max(own.MinZ, range.MinZ);
                if (isFirst && (layer is null || collider.Layer == layer))
                    found.Add(collider);
            }
        }
    }

    private void Visit(CellRange? cellRange, Collider collider, Action<List<Collider>, Collider> action)
    {
        if (cellRange is not { } range)
            return;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            action(cells[CellRange.Index(x, z)] ??= [], collider);
    }
}
