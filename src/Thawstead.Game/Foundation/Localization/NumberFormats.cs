using System.Collections.Concurrent;
using System.Globalization;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>How a language writes numbers for the player, found by the locale code that selects it.</summary>
/// <remarks>
/// The game carries no culture data (every culture formats as the invariant one does), so the separators of the
/// languages that write a decimal comma are kept here. Saves, tables and logs stay invariant.
/// </remarks>
public static class NumberFormats
{
    private const string NoBreakSpace = "\u00A0";

    private static readonly Dictionary<string, (string Decimal, string Group)> Commas = new()
    {
        ["de"] = (",", "."),
        ["es"] = (",", "."),
        ["it"] = (",", "."),
        ["nl"] = (",", "."),
        ["pt"] = (",", "."),
        ["tr"] = (",", "."),
        ["fr"] = (",", NoBreakSpace),
        ["pl"] = (",", NoBreakSpace),
        ["ru"] = (",", NoBreakSpace),
        ["uk"] = (",", NoBreakSpace),
    };

    private static readonly ConcurrentDictionary<string, NumberFormatInfo> Formats = new();

    /// <summary>The format of a code such as "de" or "pt-br"; the invariant one for a code it does not know.</summary>
    public static NumberFormatInfo Of(string? code)
    {
        var language = (code ?? "").Split('-', '_')[0].Trim().ToLowerInvariant();
        if (!Commas.TryGetValue(language, out var separators))
            return NumberFormatInfo.InvariantInfo;
        return Formats.GetOrAdd(
            language,
            static (_, separators) =>
            {
                var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
                (format.NumberDecimalSeparator, format.NumberGroupSeparator) = separators;
                (format.PercentDecimalSeparator, format.PercentGroupSeparator) = separators;
                (format.CurrencyDecimalSeparator, format.CurrencyGroupSeparator) = separators;
                return NumberFormatInfo.ReadOnly(format);
            },
            separators
        );
    }
}
