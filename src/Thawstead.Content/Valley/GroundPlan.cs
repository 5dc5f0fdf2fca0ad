/*
 * Works out, for a square grid over the valley, how worn, wet and shaded each patch of floor is.
 * Paint fills the whole grid once, the first time Marks or At needs it, and both then read the
 * same array. It stamps round places into the grid through Stamp, and CellOf and CenterOf turn
 * positions into cells and back.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Valley;

/// <summary>Paints the valley's floor: trails, the pond, and the gloom under the woods.</summary>
internal static class GroundPlan
{
    public const float Width = 192;
    public const int Resolution = 384;
    private const float CellWidth = Width / Resolution;

    private static readonly Lazy<GroundMark[]> Painted = new(Paint);

    /// <summary>Overlapping pools, which together stay within the pond's place.</summary>
    public static IEnumerable<Place> Pools =>
        new Place[] { new(-0.25f, 0.12f, 0.68f), new(0.32f, -0.2f, 0.58f), new(0.2f, 0.38f, 0.45f) }.Select(
            pool => new Place(
                ValleyMap.Pond.X + pool.X * ValleyMap.Pond.Radius,
                ValleyMap.Pond.Z + pool.Z * ValleyMap.Pond.Radius,
                pool.Radius * ValleyMap.Pond.Radius
            )
        );

    public static GroundMarks Marks { get; } = new(Width, Resolution, () => Painted.Value);

    /// <summary>
    /// Rows run along Z and columns along X. A point off the grid gets the mark of the nearest edge
    /// cell.
    /// </summary>
    public static GroundMark At(Vector3 point) => Painted.Value[CellOf(point.Z) * Resolution + CellOf(point.X)];

    private static GroundMark[] Paint()
    {
        var cells = new GroundMark[Resolution * Resolution];
        foreach (var foothold in Trails.Footholds)
            Stamp(foothold, 1.1f, (cell, depth) => cells[cell].Wear = MathF.Max(cells[cell].Wear, depth));
        foreach (var pool in Pools)
            Stamp(pool, 4, (cell, depth) => cells[cell].Water = SoftUnion(cells[cell].Water, depth));
        foreach (var grove in ValleyMap.Groves)
            Stamp(grove, 4, (cell, depth) => cells[cell].Shade = depth * 0.7f);
        for (var cell = 0; cell < cells.Length; cell++)
        {
            // Gloom starts 3 inside the walkable edge, is 0.3 of full at the edge and full 7
            // beyond it. It comes after the groves, and the larger shade wins, so a grove near the
            // edge stays dark.
            var outside = (CenterOf(cell).Length() - ValleyMap.WalkableRadius + 3) / 10;
            cells[cell].Shade = MathF.Max(cells[cell].Shade, Maths.Clamp01(outside) * 0.8f);
        }
        return cells;
    }

    /// <summary>Visits the cells round a place with a depth that is a half at its rim, and 0 a fringe outside it.</summary>
    private static void Stamp(Place place, float fringe, Action<int, float> paint)
    {
        var reach = place.Radius + fringe;
        for (var row = CellOf(place.Z - reach); row <= CellOf(place.Z + reach); row++)
        for (var column = CellOf(place.X - reach); column <= CellOf(place.X + reach); column++)
        {
            var cell = row * Resolution + column;
            // With radius 10 and fringe 4 the depth is 1 up to 6 from the centre, 0.5 at 10 and 0
            // from 14. A place smaller than its fringe does not reach 1 even at its centre.
            paint(cell, Maths.Clamp01((reach - Vector3.Distance(CenterOf(cell), place.Position)) / (2 * fringe)));
        }
    }

    /// <summary>
    /// Close to the larger of the two, but rounded where they are alike: 0.5 with 0 stays 0.5,
    /// while 0.5 with 0.5 gives about 0.545, which smooths the crease where pools meet.
    /// </summary>
    private static float SoftUnion(float first, float second) =>
        MathF.Pow(MathF.Pow(first, 8) + MathF.Pow(second, 8), 1 / 8f);

    private static int CellOf(float coordinate) =>
        Math.Clamp((int)((coordinate + Width / 2) / CellWidth), 0, Resolution - 1);

    private static Vector3 CenterOf(int cell) =>
        new((cell % Resolution + 0.5f) * CellWidth - Width / 2, 0, (cell / Resolution + 0.5f) * CellWidth - Width / 2);
}
