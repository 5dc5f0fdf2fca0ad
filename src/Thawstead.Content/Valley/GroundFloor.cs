using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Valley;

/// <summary>The level floor under everything, as one tile laid many times.</summary>
public static class GroundFloor
{
    private const int Cells = 5;

    // Warmth and fire light are worked out at the corners, so the cells cannot be much larger.
    private const float CellWidth = 2.5f;
    private const float TileWidth = Cells * CellWidth;

    private static readonly Mesh Tile = new(BuildTile);

    public static Node Create(float radius) => new Node("Ground").With(new ScatterView(Tile, () => Lay(radius)));

    private static IEnumerable<Placement> Lay(float radius)
    {
        var count = (int)MathF.Ceiling(radius / TileWidth);
        for (var row = -count; row < count; row++)
        for (var column = -count; column < count; column++)
            yield return new Placement(new Vector3(column, 0, row) * TileWidth);
    }

    private static Vertex[] BuildTile()
    {
        List<Vertex> vertices = [];
        (int X, int Z)[] corners = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        for (var row = 0; row < Cells; row++)
        for (var column = 0; column < Cells; column++)
            foreach (var (x, z) in corners)
                vertices.Add(
                    new(new Vector3(column + x, 0, row + z) * CellWidth, Vector3.UnitY, Color.White, Finish.Ground)
                );
        return [.. vertices];
    }
}
