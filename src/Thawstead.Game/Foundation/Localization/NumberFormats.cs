using System.Globalization;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>How a language writes numbers for the player, found by the locale code that selects it.</summary>
/// <remarks>
/// The game carries no culture data (every culture formats as the invariant one does), so the shipped languages that
/// write a decimal comma are named here. The game writes its numbers ungrouped, so the decimal sign is all that
/// differs. Saves, tables and logs stay invariant.
/// </remarks>
public static class NumberFormats
{
    private static readonly HashSet<string> DecimalComma = ["de", "es", "pt", "ru"];

    private static readonly NumberFormatInfo Comma = NumberFormatInfo.ReadOnly(new() { NumberDecimalSeparator = "," });

    /// <summary>The format of a code such as "de" or "pt-br"; the invariant one for a code it does not know.</summary>
    public static NumberFormatInfo Of(string? code) =>
        DecimalComma.Contains((code ?? "").Split('-', '_')[0].Trim().ToLowerInvariant())
            ? Comma
            : NumberFormatInfo.InvariantInfo;
}
