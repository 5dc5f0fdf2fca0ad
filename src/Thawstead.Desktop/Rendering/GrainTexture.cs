/*
 * Paints four kinds of noise into the four channels of one tile and uploads it. Paint works on the
 * processor alone, in two passes: heights for the whole tile, then pixels that take their slope
 * from those heights. Upload then needs the thread that owns the graphics context.
 */
using Thawstead.Desktop.OpenGl;

namespace Thawstead.Desktop.Rendering;

/// <summary>The repeating noise behind the ground's look: ragged edges, the light on drifts, patches and speckles.</summary>
internal static class GrainTexture
{
    private const int Size = 512;

    public static GpuTexture Upload(uint[] pixels) => GpuTexture.FromPixels(Size, Size, pixels, GlEnum.Repeat);

    public static uint[] Paint()
    {
        var (ragged, fine, dunes, ripples) = (new Noise(1, 26), new Noise(2, 70), new Noise(3, 4), new Noise(4, 21));
        var (patches, speckles) = (new Noise(5, 9), new Noise(6, 150));
        var heights = new float[Size * Size];
        var pixels = new uint[Size * Size];
        // Each row writes only its own stretch of the array, so the rows need no lock.
        Parallel.For(
            0,
            Size,
            row =>
            {
                for (var column = 0; column < Size; column++)
                {
                    var point = new Vector2(column, row) / Size;
                    // The wind leaves crests where the noise crosses zero.
                    var dune = dunes.At(new Vector2(point.X, point.Y * 2 + point.X)) + 0.07f * ripples.At(point);
                    // The 0.0006 rounds the crest, which would otherwise be a sharp crease: at
                    // dune 0 the first term peaks near -0.04.
                    heights[row * Size + column] =
                        -1.7f * MathF.Sqrt(dune * dune + 0.0006f) + 0.09f * ripples.At(point);
                }
            }
        );
        // A loop of its own, because a slope reads the next row's heights, which must be finished.
        Parallel.For(
            0,
            Size,
            row =>
            {
                for (var column = 0; column < Size; column++)
                {
                    var point = new Vector2(column, row) / Size;
                    var edge = ragged.At(point) * 0.42f + fine.At(point) * 0.16f;
                    // The remainders wrap row and column 511 round to 0, so the slope carries on
                    // across the repeat.
                    var slope = heights[(row + 1) % Size * Size + (column + 1) % Size] - heights[row * Size + column];
                    var patch = patches.At(point) * 0.42f + ripples.At(point) * 0.17f + edge * 0.2f;
                    var noise = new Vector4(edge, slope * 4, patch, speckles.At(point) * 0.6f);
                    // The half centres signed noise in a byte, so 0 becomes 128; Pack cuts off
                    // what goes beyond.
                    pixels[row * Size + column] = Pixels.Pack(noise + new Vector4(0.5f));
                }
            }
        );
        return pixels;
    }
}
