using System.Collections.Concurrent;
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Engine.Ui.Text;

/// <summary>One weight of the game's font. It is read here, so that text can be measured with no window.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.714f;

    private readonly Lazy<TrueTypeFile> file;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    private Typeface(string resource) => file = new(() => TrueTypeFile.Load(resource));

    public static Typeface Regular { get; } = new("Fonts/Regular.ttf");

    public static Typeface Heavy { get; } = new("Fonts/Heavy.ttf");

    public Glyph this[char letter] => glyphs.GetOrAdd(letter, static (letter, face) => face.Read(letter), this);

    /// <summary>Whether the letter can be shown; a line break is laid out, not drawn.</summary>
    public bool Has(char letter) => letter == '\n' || file.Value.IndexOf(letter) != 0;

    private Glyph Read(char letter)
    {
        var index = file.Value.IndexOf(letter);
        var outline = file.Value.Outline(index);
        if (outline.Length == 0)
            return new(file.Value.Advance(index), null);
        var points = outline.SelectMany(contour => contour).ToArray();
        var frame = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new(file.Value.Advance(index), new Symbol(new Figure(outline, Filled: true)) { Frame = frame });
    }
}
