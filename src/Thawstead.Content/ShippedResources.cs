using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Content;

/// <summary>The tables under <c>Resources</c>, which are built into this assembly.</summary>
public static class ShippedResources
{
    private static readonly Lazy<TextTable> AllTexts = new(() => new TextTable(TextTableNames.Select(Read)));

    public static string BalanceTable => Read("balance.csv");

    public static TextTable Texts => AllTexts.Value;

    /// <summary>Imported sheets come last, so that their texts replace the ones written by hand.</summary>
    public static IEnumerable<string> TextTableNames =>
        typeof(ShippedResources)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("Localization/", StringComparison.Ordinal))
            .OrderBy(name => name.EndsWith(".txt", StringComparison.Ordinal))
            .ThenBy(name => name, StringComparer.Ordinal);

    /// <summary>Whether the build carries the resource: for a marker, whose mere presence switches a mode.</summary>
    public static bool Has(string name) => typeof(ShippedResources).Assembly.GetManifestResourceInfo(name) is not null;

    public static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(ShippedResources).Assembly.GetManifestResourceStream(name)
                ?? throw new FileNotFoundException("There is no such resource.", name)
        );
        return reader.ReadToEnd();
    }
}
