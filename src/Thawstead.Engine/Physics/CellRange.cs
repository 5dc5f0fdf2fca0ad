namespace Thawstead.Engine.Physics;

/// <summary>A block of the square cells into which the ground is divided.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    private const float CellSize = 8;

    // Whatever lies further out shares the outermost cells, so that no shape covers very many.
    private const int Reach = 16;

    public const int CellCount = 4 * Reach * Reach;

    public static CellRange Covering(Bounds bounds) =>
        new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

    public static int Index(int x, int z) => z * 2 * Reach + x;

    private static int Cell(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -Reach, Reach - 1)) + Reach;
}
