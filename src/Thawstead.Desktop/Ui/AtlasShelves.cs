namespace Thawstead.Desktop.Ui;

/// <summary>Lays cells out in rows on a square texture, and starts over at the top when it is full.</summary>
/// <remarks>
/// A filtered read at a cell's edge takes half of the texel beyond it. After a fresh start that texel still holds
/// whatever an earlier cell left there, and a letter showed it as a hairline; so each cell is written with a clear
/// ring of its own.
/// </remarks>
internal sealed class AtlasShelves(int size, AtlasShelves.Upload upload)
{
    /// <summary>Writes a block of texels, rows from the bottom, at the given corner of the texture.</summary>
    public delegate void Upload(int left, int bottom, int width, int height, uint[] texels);

    private int left;
    private int shelf;
    private int shelfHeight;

    /// <summary>Changes when a full texture starts over, which spoils every cell given out before.</summary>
    public int Generation { get; private set; }

    /// <summary>Writes the texels, and gives the part of the texture that holds them, in shares of its side.</summary>
    public Rect Store(uint[] texels, int width, int height)
    {
        var (blockWidth, blockHeight) = (width + 2, height + 2);
        if (left + blockWidth > size)
            (left, shelf, shelfHeight) = (0, shelf + shelfHeight, 0);
        if (shelf + blockHeight > size)
        {
            (left, shelf, shelfHeight) = (0, 0, 0);
            Generation++;
        }
        upload(left, shelf, blockWidth, blockHeight, Ringed(texels, width, height));

        var cell = new Rect(
            new Vector2(left + 1, shelf + 1) / size,
            new Vector2(left + 1 + width, shelf + 1 + height) / size
        );
        (left, shelfHeight) = (left + blockWidth, Math.Max(shelfHeight, blockHeight));
        return cell;
    }

    private static uint[] Ringed(uint[] texels, int width, int height)
    {
        var block = new uint[(width + 2) * (height + 2)];
        for (var row = 0; row < height; row++)
            texels.AsSpan(row * width, width).CopyTo(block.AsSpan((row + 1) * (width + 2) + 1));
        return block;
    }
}
