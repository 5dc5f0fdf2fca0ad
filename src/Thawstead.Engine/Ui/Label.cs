using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Drawing;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Text;

namespace Thawstead.Engine.Ui;

/// <summary>Text that wraps in its box, and shrinks when it still does not fit.</summary>
public sealed class Label(string text = "") : Graphic, IMeasured
{
    /// <summary>The smallest size that is still 13 pixels on a 1280 by 720 screen.</summary>
    public const float LeastReadableSize = 17;

    /// <summary>The rim's width, as a share of the size and at most in units.</summary>
    private const float RimShare = 0.1f;
    private const float RimMost = 3.5f;

    private readonly TextBlock block = new();
    private string? read;
    private float readRim;
    private Vector2? fittedTo;
    private float fittedSize;

    public string Text
    {
        get;
        set
        {
            if (IsRunning && field != value && Node.Get<Box>() is { Hugs: not Axes.None })
                World.Ui.Invalidate();
            field = value;
        }
    } = text;

    public Typeface Face { get; init; } = Typeface.Regular;

    public float Size { get; init; } = 22;

    /// <summary>Where the text gathers in its box, in shares from the bottom left.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>The colour of a rim and a small drop under the letters.</summary>
    public Color Outline
    {
        get;
        set
        {
            if (IsRunning && (field.A > 0) != (value.A > 0) && Node.Get<Box>() is { Hugs: not Axes.None })
                World.Ui.Invalidate();
            field = value;
        }
    } = Color.Clear;

    /// <summary>The rim's width in ems, for the blanks that must keep two rims apart.</summary>
    private float Rim => Outline.A > 0 ? MathF.Min(RimShare, RimMost / Size) : 0;

    private bool IsRead => read == Text && readRim == Rim;

    /// <summary>False when the text spills out of its box even at the smallest size.</summary>
    public bool Fits => Fit(Node.Require<Box>().Extent);

    public override void Draw(DrawList list, Rect area)
    {
        Fit(area.Size);
        if (Outline.A > 0)
        {
            var rim = Outline.WithAlpha(Outline.A * Color.A);
            DrawLetters(list, area, rim, drop: fittedSize * 0.07f);
            DrawLetters(list, area, rim, drop: 0);
        }
        DrawLetters(list, area, rim: null, drop: 0);
    }

    float IMeasured.MeasureWidth() => Broken(float.MaxValue).Width * Size;

    float IMeasured.MeasureHeight(float width) => Broken(width / Size).Height * Size;

    private TextBlock Broken(float room)
    {
        if (!IsRead)
            block.Read(read = Text, Face, readRim = Rim);
        block.Break(room);
        fittedTo = null;
        return block;
    }

    private bool Fit(Vector2 room)
    {
        if (!IsRead || fittedTo != room)
        {
            fittedSize = Size;
            while (!IsWithin(Broken(room.X / fittedSize), room) && fittedSize - 1 >= LeastReadableSize)
                fittedSize--;
            fittedTo = room;
        }
        return IsWithin(block, room);
    }

    private bool IsWithin(TextBlock lines, Vector2 room) =>
        lines.Width * fittedSize <= room.X + 0.5f && lines.Height * fittedSize <= room.Y + 0.5f;

    // Rims are a pass of their own, or each would bite into the letter before it.
    private void DrawLetters(DrawList list, Rect area, Color? rim, float drop)
    {
        var top = area.Max.Y - (area.Height - block.Height * fittedSize) * (1 - Align.Y);
        var pen = new Vector2(0, top - (TextBlock.LineHeight + Typeface.CapHeight) / 2 * fittedSize - drop);
        foreach (var (start, end, width) in block.Lines)
        {
            pen.X = area.Min.X + (area.Width - width * fittedSize) * Align.X;
            for (var index = start; index < end; index++)
            {
                var (_, glyph, tagged) = block.Letters[index];
                if (glyph.Shape is { } shape)
                {
                    var ink = rim ?? tagged?.WithAlpha(Color.A) ?? Color;
                    var frame = new Rect(pen + shape.Frame.Min * fittedSize, pen + shape.Frame.Max * fittedSize);
                    list.Add(
                        new Quad(frame, ink, ink)
                        {
                            Picture = shape,
                            Outline = rim ?? Color.Clear,
                            Radius = MathF.Min(RimMost, fittedSize * RimShare),
                        }
                    );
                }
                pen.X += glyph.Advance * fittedSize;
            }
            pen.Y -= TextBlock.LineHeight * fittedSize;
        }
    }
}
