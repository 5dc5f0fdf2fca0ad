using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Ui.Text;

/// <summary>Flat letters in the world, in the node's xy plane and read from its -z side, as painted on a board.</summary>
/// <remarks>It reads the colour tags that a <see cref="Label"/> reads.</remarks>
public sealed class WorldText : MeshView
{
    private static readonly Mesh Blank = new([]);

    public WorldText(string text = "")
        : base(Blank)
    {
        Material = Material.Default with { CastsShadow = false };
        Text = text;
        Rebuild();
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rebuild();
        }
    } = "";

    public Typeface Face
    {
        get;
        init
        {
            field = value;
            Rebuild();
        }
    } = Typeface.Regular;

    /// <summary>The height of an em, in world units.</summary>
    public float Size
    {
        get;
        init
        {
            field = value;
            Rebuild();
        }
    } = 0.5f;

    /// <summary>When above 0, the text shrinks until its widest line is no wider.</summary>
    public float Width
    {
        get;
        init
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>Which point of the text stands at the node, in shares from the bottom left.</summary>
    public Vector2 Align
    {
        get;
        init
        {
            field = value;
            Rebuild();
        }
    } = new(0.5f);

    public Color Color
    {
        get;
        init
        {
            field = value;
            Rebuild();
        }
    } = Color.Black;

    public Finish Finish
    {
        get;
        init
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>The text as triangles, built when first drawn or measured.</summary>
    private static Mesh Letters(
        string text,
        Typeface face,
        float size,
        float width,
        Vector2 align,
        Color color,
        Finish finish
    ) =>
        new(() =>
        {
            var block = new TextBlock();
            block.Read(text, face);
            block.Break(float.MaxValue);
            if (width > 0 && block.Width * size > width)
                size = width / block.Width;

            List<Vertex> vertices = [];
            var left = -align.X * block.Width * size;
            var top = (1 - align.Y) * block.Height * size;
            var baseline = top - (TextBlock.LineHeight + Typeface.CapHeight) / 2 * size;
            foreach (var (start, end, lineWidth) in block.Lines)
            {
                var pen = left + (block.Width - lineWidth) * align.X * size;
                for (var index = start; index < end; index++)
                {
                    var (_, glyph, tagged) = block.Letters[index];
                    if (glyph.Shape is { } shape)
                        Fill(vertices, shape.Figures[0].Paths, new(pen, baseline), size, tagged ?? color, finish);
                    pen += glyph.Advance * size;
                }
                baseline -= TextBlock.LineHeight * size;
            }
            return [.. vertices];
        });

    // The mesh is only a recipe until it is drawn, so building it again for each setting costs nothing.
    private void Rebuild() => Mesh = Letters(Text, Face, Size, Width, Align, Color, Finish);

    private static void Fill(
        List<Vertex> vertices,
        Vector2[][] outline,
        Vector2 origin,
        float size,
        Color color,
        Finish finish
    )
    {
        foreach (var (bottom, top, bottomLeft, bottomRight, topLeft, topRight) in LetterFill.Cut(outline))
        {
            var (a, b) = (Corner(bottomLeft, bottom), Corner(bottomRight, bottom));
            var (c, d) = (Corner(topRight, top), Corner(topLeft, top));
            // Wound so that they face -z, towards whoever reads the board. A side of no length makes a triangle.
            if (bottomLeft < bottomRight)
                vertices.AddRange([a, c, b]);
            if (topLeft < topRight)
                vertices.AddRange([a, d, c]);
        }

        Vertex Corner(float x, float y) =>
            new(new Vector3(origin + new Vector2(x, y) * size, 0), -Vector3.UnitZ, color, finish);
    }
}
