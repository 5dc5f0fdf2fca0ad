namespace Thawstead.Game.Economy.Balancing;

/// <summary>The entries of all tables of a balance text, by key, whatever its case.</summary>
public sealed class Balance
{
    private const string Marker = "reader:";
    private const int LongestSearch = 100;

    private readonly Dictionary<string, IDataObject> data = [];

    /// <exception cref="BalanceException">The text is not a sound balance.</exception>
    public Balance(string text)
    {
        using var csv = new BalanceCursor(text);
        while (FindMarker(csv))
        {
            csv.TakeRowAsHeader();
            foreach (var (key, row) in ReaderOf(csv).Read(csv))
            {
                if (!data.TryAdd(key.ToUpperInvariant(), row))
                    throw csv.Fault($"the table that ends here repeats the key \"{key}\" of an earlier one");
            }
        }
    }

    public bool IsValid => data is not null;

    public IDataObject? Get(string key)
    {
        key = key.ToUpperInvariant();
        if (!data.TryGetValue(key, out var row))
            Log.Warning($"Can't find balance value with key {key}");
        return row;
    }

    /// <summary>The target as the key's entry writes it; unchanged when there is no such entry.</summary>
    public T Inject<T>(string key, T target)
        where T : class => (T?)Get(key)?.Write(target) ?? target;

    private static bool FindMarker(BalanceCursor csv)
    {
        for (var read = 0; read < LongestSearch && csv.NextRow(); read++)
        {
            if (csv.Key.Contains(Marker))
                return true;
        }
        return false;
    }

    // A fixed list, so that a downloaded text can never name a type of its own choosing.
    private static ITableReader ReaderOf(BalanceCursor csv) =>
        csv.Key.Replace(Marker, "") switch
        {
            "HTable<EstateDataObject>" => new HTable<EstateDataObject>(),
            "HTable<CharacterParamDataObject>" => new HTable<CharacterParamDataObject>(),
            "HTable<HeroUpgradeDataObject>" => new HTable<HeroUpgradeDataObject>(),
            "HTable<StorageDataObject>" => new HTable<StorageDataObject>(),
            "HTable<AchievementDataObject>" => new HTable<AchievementDataObject>(),
            "HTable<AggregatedDataObject>" => new HTable<AggregatedDataObject>(),
            "AggregatedTable" => new AggregatedTable(),
            var name => throw csv.Fault($"there is no table reader \"{name}\""),
        };
}
