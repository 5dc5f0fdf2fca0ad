/*
 * Fills an AtlasShelves with random cells and mirrors its writes in a plain array, which is then
 * compared texel by texel with the cells still live. The array changes only through the write
 * callback, so leftovers from before a restart must be overwritten by the shelves' own writes.
 */
using Thawstead.Desktop.Ui;

namespace Thawstead.Tests.Desktop;

/// <summary>The interface's texture: each cell keeps what was written into it, with nothing but clear texels round it.</summary>
public sealed class AtlasShelvesTests
{
    private const int Side = 64;

    [Theory]
    [InlineData(1, 24)]
    [InlineData(2, 9)]
    [InlineData(3, 40)]
    public void AFilteredReadAtACellsEdgeMeetsOnlyClearTexels_EvenAfterTheTextureStartedOver(int seed, int largest)
    {
        var texture = new uint[Side * Side];
        var shelves = new AtlasShelves(
            Side,
            (left, bottom, width, height, texels) =>
            {
                for (var row = 0; row < height; row++)
                    texels.AsSpan(row * width, width).CopyTo(texture.AsSpan((bottom + row) * Side + left));
            }
        );
        var random = new RandomSource(seed);
        List<(Rect Cell, uint Ink)> live = [];
        // Ink starts at 1 because 0 means clear.
        for (var ink = 1u; shelves.Generation < 3; ink++)
        {
            var (width, height) = (random.Integer(1, largest + 1), random.Integer(1, largest + 1));
            var generation = shelves.Generation;
            var cell = shelves.Store(Enumerable.Repeat(ink, width * height).ToArray(), width, height);
            // A new generation has dropped the earlier cells, so they are forgotten before the new
            // one is added.
            if (shelves.Generation != generation)
                live.Clear();
            live.Add((cell, ink));

            foreach (var (each, painted) in live)
            {
                // Cells are fractions of the side: 0.25 becomes texel 16.
                var (from, to) = ((int)MathF.Round(each.Min.X * Side), (int)MathF.Round(each.Max.X * Side));
                var (bottom, top) = ((int)MathF.Round(each.Min.Y * Side), (int)MathF.Round(each.Max.Y * Side));
                // Reaches one texel beyond the cell on each side; top and the right edge are
                // exclusive, so they are already margin.
                for (var row = bottom - 1; row <= top; row++)
                for (var column = from - 1; column <= to; column++)
                {
                    if (row is < 0 or >= Side || column is < 0 or >= Side)
                        continue;
                    var inside = row >= bottom && row < top && column >= from && column < to;
                    Assert.Equal(inside ? painted : 0u, texture[row * Side + column]);
                }
            }
        }
    }
}
