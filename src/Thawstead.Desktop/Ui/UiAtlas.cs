using Thawstead.Desktop.OpenGl;
using Thawstead.Desktop.Rendering;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Desktop.Ui;

/// <summary>The one texture of the interface: distance fields of letters and symbols, and icons, each made on first use.</summary>
internal sealed unsafe class UiAtlas
{
    public const int Size = 2048;

    private const int TexelsPerEm = 56;

    private readonly GpuTexture texture = GpuTexture.FromPixels(Size, Size, new uint[Size * Size], GlEnum.ClampToEdge);
    private readonly Dictionary<(Picture, int), Rect> cells = [];
    private readonly IconRenderer icons;
    private readonly AtlasShelves shelves;

    public UiAtlas(IconRenderer icons)
    {
        this.icons = icons;
        shelves = new(Size, Upload);
    }

    /// <inheritdoc cref="AtlasShelves.Generation"/>
    public int Generation => shelves.Generation;

    public void Bind() => texture.Bind(0);

    /// <summary>The cell that covers the symbol's frame and its margin.</summary>
    public Rect CellOf(Symbol symbol)
    {
        if (cells.TryGetValue((symbol, 0), out var cell))
            return cell;
        var field = symbol.Frame.Grown(Symbol.Margin);
        var (width, height) = ((int)(field.Width * TexelsPerEm) + 1, (int)(field.Height * TexelsPerEm) + 1);
        var texels = new uint[width * height];
        // A field costs milliseconds on one core, and the first screens of a launch ask for dozens at once.
        Parallel.For(
            0,
            height,
            row =>
            {
                for (var column = 0; column < width; column++)
                {
                    var share = new Vector2((column + 0.5f) / width, (row + 0.5f) / height);
                    var depth = symbol.Depth(field.Min + share * field.Size) / (2 * Symbol.Margin);
                    texels[row * width + column] = Pixels.Pack(new Vector4(Maths.Clamp01(0.5f + depth)));
                }
            }
        );
        return cells[(symbol, 0)] = Store(texels, width, height);
    }

    /// <summary>The cell of an icon, at the smallest of a few sizes that is sharp at so many pixels.</summary>
    public Rect CellOf(ModelPicture picture, float pixels)
    {
        var side = IconRenderer.Size;
        while (side / 2 >= MathF.Max(32, pixels))
            side /= 2;
        if (!cells.TryGetValue((picture, side), out var cell))
            cells[(picture, side)] = cell = Store(Shrunk(icons.Render(picture), side), side, side);
        return cell;
    }

    /// <summary>Averages blocks of pixels, with the colour multiplied by the opacity and the bottom row first.</summary>
    private static uint[] Shrunk(uint[] icon, int side)
    {
        var block = IconRenderer.Size / side;
        var sums = new Vector4[side * side];
        for (var index = 0; index < icon.Length; index++)
        {
            var color = Pixels.Unpack(icon[index]);
            var (row, column) = Math.DivRem(index, IconRenderer.Size);
            sums[(side - 1 - row / block) * side + column / block] += (color with { W = 1 }) * color.W;
        }
        return Array.ConvertAll(sums, sum => Pixels.Pack(sum / (block * block)));
    }

    private Rect Store(uint[] texels, int width, int height)
    {
        var generation = shelves.Generation;
        var cell = shelves.Store(texels, width, height);
        if (shelves.Generation != generation)
            cells.Clear();
        return cell;
    }

    private void Upload(int left, int bottom, int width, int height, uint[] texels)
    {
        fixed (uint* first = texels)
            Raylib_cs.Rlgl.UpdateTexture(
                texture.Handle,
                left,
                bottom,
                width,
                height,
                Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                first
            );
    }
}
