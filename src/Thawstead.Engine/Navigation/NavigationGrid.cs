namespace Thawstead.Engine.Navigation;

/// <summary>The ground as square cells around the origin, each walkable or not, and each with an area tag.</summary>
internal sealed class NavigationGrid
{
    public const float CellSize = 0.5f;

    private readonly float radius;

    public NavigationGrid(float radius)
    {
        this.radius = radius;
        // The outermost cells stay closed, so a search may look at any open cell's neighbours unchecked.
        Width = 2 * ((int)MathF.Ceiling(radius / CellSize) + 1) + 1;
        Open = new bool[Width * Width];
        Tags = new byte[Width * Width];
    }

    public int Width { get; }

    public bool[] Open { get; }

    public byte[] Tags { get; }

    public bool IsOnGround(int cell) => CenterOf(cell).LengthSquared() <= radius * radius;

    /// <summary>The cell under a point; for a point beyond the grid, a closed one at its edge.</summary>
    public int CellAt(Vector3 point) => Line(point.Z) * Width + Line(point.X);

    public Vector3 CenterOf(int cell) => new Vector3(cell % Width - Width / 2, 0, cell / Width - Width / 2) * CellSize;

    public CellWalk CellsIn(Bounds bounds) => new(CellAt(bounds.Min), CellAt(bounds.Max), Width);

    /// <summary>The open cell nearest to a point, looked for in growing square rings.</summary>
    public int? NearestOpen(Vector3 point, float reach)
    {
        var (column, row) = (Line(point.X), Line(point.Z));
        point.Y = 0;
        int? nearest = null;
        for (var ring = 0; ring < Width && (ring - 1) * CellSize <= reach; ring++)
        for (var z = Math.Max(0, row - ring); z <= Math.Min(Width - 1, row + ring); z++)
        {
            var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
            for (var x = column - ring; x <= column + ring; x += stride)
            {
                var cell = z * Width + x;
                if (x < 0 || x >= Width || !Open[cell])
                    continue;
                var distance = Vector3.Distance(point, CenterOf(cell));
                if (distance <= reach)
                    (nearest, reach) = (cell, distance);
            }
        }
        return nearest;
    }

    /// <summary>Whether every cell that the straight line crosses is open.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (cell, last) = (CellAt(from), CellAt(to));
        var (columns, rows) = (Math.Abs(last % Width - cell % Width), Math.Abs(last / Width - cell / Width));
        var way = to - from;

        // The share of the line that it takes to cross one cell, and to reach the next border, along each axis.
        var across = new Vector3(CellSize) / Vector3.Abs(way);
        var border = Vector3.Abs(CenterOf(cell) + Vector3.CopySign(new(CellSize / 2), way) - from) / Vector3.Abs(way);
        while (Open[cell] && columns + rows > 0)
        {
            if (rows == 0 || (columns > 0 && border.X < border.Z))
                (cell, columns, border.X) = (cell + MathF.Sign(way.X), columns - 1, border.X + across.X);
            else
                (cell, rows, border.Z) = (cell + MathF.Sign(way.Z) * Width, rows - 1, border.Z + across.Z);
        }
        return Open[cell];
    }

    private int Line(float coordinate) =>
        Math.Clamp((int)MathF.Floor(coordinate / CellSize + Width / 2f), 0, Width - 1);
}
