using System.Globalization;

namespace Thawstead.Desktop.Windowing;

/// <summary>A window's size in pixels, as it is written on a command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 320;
    public const int LargestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>Reads "1280x720"; anything else, or a side that no screen has, is refused.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        if (text.Split('x', 'X') is not [var first, var second])
            return false;
        if (!TryParseSide(first, out var width) || !TryParseSide(second, out var height))
            return false;
        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";

    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= LargestSide;
}
