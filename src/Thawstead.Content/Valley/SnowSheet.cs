using Thawstead.Engine.Graphics;
using Thawstead.Game.Presentation.Decoration;

namespace Thawstead.Content.Valley;

/// <summary>The glittering top of the snow: one sheet that keeps under the view, wherever the player looks.</summary>
public static class SnowSheet
{
    /// <summary>Past the far corners of the widest view at 21:9.</summary>
    private const int HalfWidth = 112;

    // Warmth is worked out at the corners, which shift as the sheet steps; it fades at the edge, so that hardly shows.
    private const int CellWidth = 4;

    // Just over the floor, which it must not fight for depth.
    private const float Height = 0.03f;

    private static readonly Mesh Sheet = new(Build);

    public static Node Create(Node camera, Node pivot) =>
        new Node("Snow layer").With(new MeshView(Sheet), new SnowLayer(camera, pivot));

    private static Vertex[] Build()
    {
        List<Vertex> vertices = [];
        (int X, int Z)[] corners = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        for (var row = -HalfWidth; row < HalfWidth; row += CellWidth)
        for (var column = -HalfWidth; column < HalfWidth; column += CellWidth)
            foreach (var (x, z) in corners)
                vertices.Add(
                    new(
                        new Vector3(column + x * CellWidth, Height, row + z * CellWidth),
                        Vector3.UnitY,
                        Color.White,
                        Finish.Glitter
                    )
                );
        return [.. vertices];
    }
}
