using System.Globalization;
using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Ui.Text;

/// <summary>A text as coloured glyphs broken into lines, measured in ems.</summary>
/// <remarks>It reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>; any other bracket is shown as it stands.</remarks>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    private const string OpeningTag = "<color=#";
    private const string ClosingTag = "</color>";

    public List<(char Letter, Glyph Glyph, Color? Color)> Letters { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height => Lines.Count * LineHeight;

    /// <param name="rim">The width in ems of a rim drawn round each letter, which takes from the blanks between words.</param>
    public void Read(ReadOnlySpan<char> text, Typeface face, float rim = 0)
    {
        Letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(ClosingTag))
                (color, length) = (null, ClosingTag.Length);
            else if (ReadOpeningTag(text) is { } tagged)
                (color, length) = (tagged, OpeningTag.Length + 7);
            else if (text[0] != '\r')
                Letters.Add((text[0], face[text[0] == '\n' ? ' ' : text[0]], color));
            text = text[length..];
        }
        if (rim > 0)
            KeepRimsApart(rim);
    }

    /// <summary>
    /// Widens a blank only where the rims of the words beside it would come closer than a rim's width, so that
    /// they never meet and the gap between the letters stays that of plain text wherever it can.
    /// </summary>
    private void KeepRimsApart(float rim)
    {
        for (var index = 1; index < Letters.Count - 1; index++)
        {
            var (before, blank, after) = (Letters[index - 1].Glyph, Letters[index].Glyph, Letters[index + 1].Glyph);
            if (Letters[index].Letter != ' ' || before.Shape is not { } left || after.Shape is not { } right)
                continue;
            var ink = before.Advance - left.Frame.Max.X + blank.Advance + right.Frame.Min.X;
            var wanting = 3 * rim - ink;
            if (wanting > 0)
                Letters[index] = Letters[index] with { Glyph = blank with { Advance = blank.Advance + wanting } };
        }
    }

    /// <summary>Breaks at blanks and after hyphens. A word longer than the room is left whole, and overflows.</summary>
    /// <remarks>
    /// A dash stays on the line of the word before it.
    /// A paragraph whose last line would hold one lone word is broken narrower, as little as brings a second word
    /// down to it in as many lines; where none does, it stays as it was.
    /// </remarks>
    public void Break(float room)
    {
        Lines.Clear();
        for (var start = 0; start < Letters.Count; )
        {
            var first = Lines.Count;
            var next = Wrap(start, room);
            var count = Lines.Count - first;
            while (count > 1 && IsLone(Lines[^1]))
            {
                var narrower = Widest(first) - 2e-3f;
                Lines.RemoveRange(first, count);
                Wrap(start, narrower);
                if (Lines.Count - first == count && Widest(first) <= narrower + 1e-3f)
                    continue;
                Lines.RemoveRange(first, Lines.Count - first);
                Wrap(start, room);
                break;
            }
            start = next;
        }
        Width = Widest(0);
    }

    private float Widest(int first)
    {
        var widest = 0f;
        for (var index = first; index < Lines.Count; index++)
            widest = MathF.Max(widest, Lines[index].Width);
        return widest;
    }

    /// <summary>Breaks one paragraph into lines no wider than the room, and gives where the next begins.</summary>
    private int Wrap(int start, float room)
    {
        while (true)
        {
            var (end, width, run) = (start, 0f, 0f);
            for (var index = start; index <= Letters.Count; index++)
            {
                var letter = index < Letters.Count ? Letters[index].Letter : '\n';
                if (IsBreak(index, start))
                {
                    if (run > room + 1e-3f && end > start)
                        break;
                    (end, width) = (index, run);
                }
                if (letter == '\n')
                    break;
                run += Letters[index].Glyph.Advance;
            }
            Lines.Add((start, end, width));
            var ended = end >= Letters.Count || Letters[end].Letter == '\n';
            start = end < Letters.Count && Letters[end].Letter is ' ' or '\n' ? end + 1 : end;
            if (ended)
                return start;
        }
    }

    private bool IsLone((int Start, int End, float Width) line)
    {
        for (var index = line.Start; index < line.End; index++)
            if (IsBreak(index, line.Start))
                return false;
        return true;
    }

    /// <summary>A line may end here: at a blank that no dash follows, or after a hyphen.</summary>
    private bool IsBreak(int index, int start) =>
        index >= Letters.Count
        || Letters[index].Letter == '\n'
        || (Letters[index].Letter == ' ' && !(index + 1 < Letters.Count && Letters[index + 1].Letter is '—' or '–'))
        || (index > start + 1 && Letters[index - 1].Letter == '-');

    private static Color? ReadOpeningTag(ReadOnlySpan<char> text) =>
        text.StartsWith(OpeningTag)
        && text[OpeningTag.Length..] is [_, _, _, _, _, _, '>', ..] rest
        && uint.TryParse(rest[..6], NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : null;
}
