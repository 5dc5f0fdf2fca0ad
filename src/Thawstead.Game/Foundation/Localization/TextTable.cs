using System.Globalization;
using CsvHelper;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>The texts of every language, read from CSV tables with a "Key" column and languages from the fifth on.</summary>
public sealed class TextTable
{
    private const int FirstLanguageColumn = 4;

    private readonly OrderedDictionary<string, Dictionary<string, string>> allLanguages = [];

    /// <summary>A key that is met again replaces its earlier texts.</summary>
    public TextTable(params IEnumerable<string> tables)
    {
        foreach (var table in tables)
            Read(table);
    }

    /// <summary>In the order of first appearance.</summary>
    public IReadOnlyList<string> Languages => allLanguages.Keys;

    public IEnumerable<string> Keys => allLanguages.Values.SelectMany(texts => texts.Keys).Distinct();

    /// <summary>The text in that very language; none when it is missing or empty.</summary>
    public string? Find(string language, string key) =>
        allLanguages.TryGetValue(language, out var texts) && texts.GetValueOrDefault(key) is { Length: > 0 } text
            ? text
            : null;

    private void Read(string table)
    {
        using var csv = new CsvParser(new StringReader(table), CultureInfo.InvariantCulture);
        if (!csv.Read() || csv.Record is not { Length: > FirstLanguageColumn } header)
            return;
        var keyColumn = Array.IndexOf(header, "Key");
        if (keyColumn < 0)
            throw new InvalidDataException("A table of texts has no \"Key\" column.");

        foreach (var language in header[FirstLanguageColumn..])
            allLanguages.TryAdd(language, []);
        while (csv.Read())
        {
            if (csv.Record is not { } row || keyColumn >= row.Length)
                continue;
            for (var column = FirstLanguageColumn; column < header.Length; column++)
                allLanguages[header[column]][row[keyColumn]] = row.ElementAtOrDefault(column) ?? "";
        }
    }
}
