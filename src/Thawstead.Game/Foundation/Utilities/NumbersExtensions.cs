namespace Thawstead.Game.Foundation.Utilities;

/// <summary>Numbers as a counter shows them.</summary>
public static class NumbersExtensions
{
    /// <summary>A short text: 999, 1.2K, 12K, 1,234K, 12M.</summary>
    public static string FormatNumber(this int number) =>
        number switch
        {
            >= 10_000_000 => $"{number / 1_000_000:#,0}M",
            >= 10_000 => $"{number / 1000:#,0}K",
            >= 1000 => $"{number / 1000f:0.0}K",
            _ => $"{number:#,0}",
        };
}
