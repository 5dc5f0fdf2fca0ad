/*
 * Builds a 256 by 256 texture in memory, one 64-texel cell for each shape, and uploads it once all
 * the cells are filled. Create walks a cell's texels and asks Coverage how far inside the shape's
 * outline each one lies, with FlameWidth giving the outline of the flame. Nothing is kept between
 * calls, so each call makes another texture.
 */
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Paints every <see cref="SpriteShape"/> into one texture, with its colour multiplied by its opacity.</summary>
internal static class SpriteAtlas
{
    private const int Columns = 4;
    private const int Cell = 64;
    private const int Size = Columns * Cell;

    public static GpuTexture Create()
    {
        var pixels = new uint[Size * Size];
        foreach (var shape in Enum.GetValues<SpriteShape>())
        {
            // Cells fill row by row from the enum value: 5 starts at 1 * 64 * 256 + 1 * 64 =
            // 16448. Values past 15 would fall outside the array.
            var first = (int)shape / Columns * Cell * Size + (int)shape % Columns * Cell;
            // The outermost texels stay transparent, which keeps a neighbouring shape from
            // bleeding in when texels are blended.
            for (var row = 1; row < Cell - 1; row++)
            for (var column = 1; column < Cell - 1; column++)
            {
                var point = new Vector2(column + 0.5f, row + 0.5f) / (Cell / 2) - Vector2.One;
                var opacity = Maths.Clamp01(Coverage(shape, point));
                var brightness =
                    shape == SpriteShape.Puff ? Maths.Clamp01(0.92f + (point.Y - point.X * 0.5f) * 0.16f) : 1;
                pixels[first + row * Size + column] = Pixels.Pack(new Vector4(new Vector3(brightness), 1) * opacity);
            }
        }
        return GpuTexture.FromPixels(Size, Size, pixels, GlEnum.ClampToEdge);
    }

    /// <summary>
    /// Apart from the glow, the result is a margin inside the outline times a slope, left for the
    /// caller to clamp: the disc is 0 at radius 0.95 and full from about 0.88 inwards.
    /// </summary>
    private static float Coverage(SpriteShape shape, Vector2 point)
    {
        const float crisp = 14;
        var (x, y, radius) = (MathF.Abs(point.X), MathF.Abs(point.Y), point.Length());
        var angle = MathF.Atan2(point.Y, point.X);
        return shape switch
        {
            SpriteShape.Glow => MathF.Pow(1 - Maths.SmoothStep(0, 1, radius), 2),
            SpriteShape.Disc => (0.95f - radius) * crisp,
            SpriteShape.Puff => (0.8f + 0.15f * MathF.Abs(MathF.Cos(angle * 2.5f)) - radius) * 6,
            SpriteShape.Flame => (FlameWidth(point.Y) - x) * 10,
            SpriteShape.Star => (1 - MathF.Sqrt(x) - MathF.Sqrt(y) + 0.08f) * 8,
            SpriteShape.Ring => (0.09f - MathF.Abs(radius - 0.86f)) * crisp,
            SpriteShape.Square => (0.97f - MathF.Max(x, y)) * crisp,
            SpriteShape.Flake => (0.86f + 0.09f * MathF.Cos(angle * 6) - radius) * 2.2f,
            SpriteShape.Plus => MathF.Min(0.92f - MathF.Max(x, y), 0.33f - MathF.Min(x, y)) * crisp,
            SpriteShape.Leaf => (0.55f * (0.9f - y * y) - x) * crisp,
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };
    }

    /// <summary>A drop: round below, and drawn to a point above.</summary>
    private static float FlameWidth(float height)
    {
        const float belly = -0.3f;
        const float radius = 0.65f;
        var above = height - belly;
        // Both halves give 0.65 at the belly, so they meet without a step; the width runs out at
        // -0.95 and 0.95.
        return above < 0
            ? MathF.Sqrt(MathF.Max(0, radius * radius - above * above))
            : radius * MathF.Cos(MathF.Min(above / 1.25f, 1) * MathF.PI / 2);
    }
}
