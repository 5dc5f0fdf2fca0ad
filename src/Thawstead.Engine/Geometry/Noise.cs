/*
 * Gradient noise on a square lattice that wraps round. The constructor draws one slope vector per
 * lattice corner from the seed, and At blends the heights that the four surrounding corners'
 * slopes give at the point.
 */
namespace Thawstead.Engine.Geometry;

/// <summary>Smooth random hills between about -1 and 1. It repeats every whole unit, which holds so many of them each way.</summary>
public sealed class Noise
{
    private readonly int cells;
    private readonly Vector2[] slopes;

    public Noise(int seed, int cells)
    {
        this.cells = cells;
        var random = new RandomSource(seed);
        slopes = new Vector2[cells * cells];
        for (var index = 0; index < slopes.Length; index++)
            slopes[index] = random.OnCircle() * 1.5f;
    }

    public float At(Vector2 point)
    {
        var (x, y) = ((point.X - MathF.Floor(point.X)) * cells, (point.Y - MathF.Floor(point.Y)) * cells);
        // Rounding can lift the fraction of a tiny negative coordinate to 1, which would index one
        // cell too far.
        var (column, row) = (Math.Min((int)x, cells - 1), Math.Min((int)y, cells - 1));
        // The last cell borrows the first one's corners, so the edges match. With 4 cells, -0.1
        // becomes 3.6: column 3, next column 0.
        var (nextColumn, nextRow) = (column + 1 == cells ? 0 : column + 1, row + 1 == cells ? 0 : row + 1);
        (x, y) = (x - column, y - row);
        var near = float.Lerp(Height(column, row, x, y), Height(nextColumn, row, x - 1, y), Ease(x));
        var far = float.Lerp(Height(column, nextRow, x, y - 1), Height(nextColumn, nextRow, x - 1, y - 1), Ease(x));
        return float.Lerp(near, far, Ease(y));
    }

    private float Height(int column, int row, float x, float y) => Vector2.Dot(slopes[row * cells + column], new(x, y));

    /// <summary>
    /// Has zero slope at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Ease(float share) => share * share * share * (share * (share * 6 - 15) + 10);
}
