/*
 * Decodes just enough of a TrueType font to give advances and closed, straight-edged outlines in
 * ems. Load reads the whole resource, and the constructor indexes its tables and picks a character
 * map, which the other methods rely on. A caller turns a letter into a glyph number with IndexOf
 * and passes that to Advance and Outline. Outline hands the glyph to Simple or to Composite, which
 * calls Outline again for its parts. Nothing decoded is kept here: each call reads the bytes
 * afresh, and Typeface holds on to the results.
 */
using System.Buffers.Binary;
using System.Text;

namespace Thawstead.Engine.Ui.Text;

/// <summary>Reads advances and outlines, in ems, from a TrueType font that is built into the engine.</summary>
internal sealed class TrueTypeFile
{
    private const int StepsPerCurve = 4;

    private readonly byte[] bytes;
    private readonly Dictionary<string, int> tables = [];
    private readonly float unitsPerEm;
    private readonly int characterMap;

    private TrueTypeFile(byte[] bytes)
    {
        this.bytes = bytes;
        // The directory starts at byte 12 with 16 bytes a table: the name comes first and the
        // offset 8 bytes in, hence 20.
        for (var table = 0; table < Word(4); table++)
            tables[Encoding.ASCII.GetString(bytes, 12 + 16 * table, 4)] = Long(20 + 16 * table);
        unitsPerEm = Word(tables["head"] + 18);

        // Format 4 maps the whole basic plane, in segments.
        var maps = tables["cmap"];
        characterMap = Enumerable
            .Range(0, Word(maps + 2))
            .Select(map => maps + Long(maps + 8 + 8 * map))
            .First(start => Word(start) == 4);
    }

    public static TrueTypeFile Load(string resource)
    {
        using var stream = typeof(TrueTypeFile).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new(bytes);
    }

    /// <summary>The number of the letter's glyph; 0, an empty box, when the font lacks it.</summary>
    public int IndexOf(char letter)
    {
        var column = Word(characterMap + 6);
        var end = characterMap + 14;
        // Segments are sorted by their last letter, and the format closes with one ending at
        // 0xFFFF, so this stops for any char.
        while (Word(end) < letter)
            end += 2;
        var (start, delta, range) = (end + 2 + column, end + 2 + 2 * column, end + 2 + 3 * column);
        if (letter < Word(start))
            return 0;
        // The sum wraps at 65536, which is how a delta goes down: letter 65 with delta 65500 gives
        // glyph 29.
        if (Word(range) == 0)
            return (ushort)(letter + Word(delta));
        // The range offset counts from its own place in the file, so the position is added to the
        // value.
        var index = Word(range + Word(range) + 2 * (letter - Word(start)));
        return index == 0 ? 0 : (ushort)(index + Word(delta));
    }

    /// <summary>
    /// Glyphs past the last full entry share its advance.
    /// </summary>
    public float Advance(int glyph) =>
        Word(tables["hmtx"] + 4 * Math.Min(glyph, Word(tables["hhea"] + 34) - 1)) / unitsPerEm;

    public Vector2[][] Outline(int glyph)
    {
        // Two equal offsets mark a glyph without an outline, such as a blank.
        if (Start(glyph) == Start(glyph + 1))
            return [];
        var contours = (short)Word(Start(glyph));
        return contours < 0 ? Composite(Start(glyph) + 10) : Simple(Start(glyph) + 10, contours);
    }

    /// <summary>Turns quadratic curves into lines; two control points in a row imply a point halfway between.</summary>
    private static Vector2[] Flatten(Vector2[] points, byte[] flags)
    {
        List<Vector2> line = [];
        for (var index = 0; index < points.Length; index++)
        {
            var control = points[index];
            if ((flags[index] & 1) != 0)
            {
                line.Add(control);
                continue;
            }
            // The start of the curve is not added, because the point or curve before it in the
            // loop already gives it.
            var (from, to) = (End(index + points.Length - 1, control), End(index + 1, control));
            for (var step = 1f; step <= StepsPerCurve; step++)
            {
                var share = step / StepsPerCurve;
                line.Add(Vector2.Lerp(Vector2.Lerp(from, control, share), Vector2.Lerp(control, to, share), share));
            }
        }
        return [.. line];

        Vector2 End(int index, Vector2 control) =>
            (flags[index % points.Length] & 1) != 0
                ? points[index % points.Length]
                : (points[index % points.Length] + control) / 2;
    }

    private Vector2[][] Simple(int at, int contours)
    {
        // The file stores each contour's last point, so last points 3 and 7 become the bounds 0,
        // 4, 8.
        int[] ends = [0, .. Enumerable.Range(0, contours).Select(contour => Word(at + 2 * contour) + 1)];
        at += 2 * contours + 2 + Word(at + 2 * contours);

        var flags = new byte[ends[^1]];
        for (var point = 0; point < flags.Length; )
        {
            var flag = bytes[at++];
            // The extra byte counts further copies: 3 yields four flags in all.
            for (var repeats = (flag & 8) != 0 ? bytes[at++] : 0; repeats >= 0; repeats--)
                flags[point++] = flag;
        }

        var points = new Vector2[flags.Length];
        for (var axis = 0; axis < 2; axis++)
        {
            // All x steps come before all y steps, so the read position carries over while the
            // running sum restarts.
            for (var (point, value) = (0, 0); point < points.Length; point++)
            {
                // For a one-byte step the second bit is the sign; otherwise it means no change and
                // takes no bytes.
                var (isByte, positiveOrSame) = ((flags[point] & (2 << axis)) != 0, (flags[point] & (16 << axis)) != 0);
                value += isByte ? (positiveOrSame ? bytes[at] : -bytes[at]) : (positiveOrSame ? 0 : (short)Word(at));
                at += isByte ? 1 : (positiveOrSame ? 0 : 2);
                points[point][axis] = value / unitsPerEm;
            }
        }
        return [.. ends.Zip(ends[1..], (from, to) => Flatten(points[from..to], flags[from..to]))];
    }

    /// <summary>A glyph made of others, such as a letter and its accent.</summary>
    private Vector2[][] Composite(int at)
    {
        var (flags, part) = (Word(at), Outline(Word(at + 2)));
        var inWords = (flags & 1) != 0;
        var shift = inWords
            ? new Vector2((short)Word(at + 4), (short)Word(at + 6))
            : new Vector2((sbyte)bytes[at + 4], (sbyte)bytes[at + 5]);
        at += inWords ? 8 : 6;

        var scales =
            (flags & 8) != 0 ? 1
            : (flags & 64) != 0 ? 2
            : (flags & 128) != 0 ? 4
            : 0;
        // The first and last of the 1, 2 or 4 numbers scale x and y, with 16384 standing for 1.
        var scale = scales == 0 ? Vector2.One : new Vector2((short)Word(at), (short)Word(at + 2 * scales - 2)) / 16384;
        var placed = part.Select(contour => contour.Select(point => point * scale + shift / unitsPerEm).ToArray());
        return [.. placed, .. (flags & 32) != 0 ? Composite(at + 2 * scales) : []];
    }

    /// <summary>
    /// Short offsets are stored halved, so 100 means byte 200 of the table.
    /// </summary>
    private int Start(int glyph) =>
        tables["glyf"]
        + (Word(tables["head"] + 50) == 0 ? 2 * Word(tables["loca"] + 2 * glyph) : Long(tables["loca"] + 4 * glyph));

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
