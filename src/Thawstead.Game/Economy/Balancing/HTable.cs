namespace Thawstead.Game.Economy.Balancing;

/// <summary>A table with one entry in each row, keyed by the row's first cell.</summary>
public sealed class HTable<TRow> : ITableReader
    where TRow : IDataObject, new()
{
    public Dictionary<string, IDataObject> Read(BalanceCursor csv)
    {
        var rows = new Dictionary<string, IDataObject>(StringComparer.OrdinalIgnoreCase);
        while (csv.NextEntry())
        {
            var row = new TRow();
            if (!rows.TryAdd(csv.Key, row))
                throw csv.Fault($"the key \"{csv.Key}\" is used twice");
            row.Read(csv);
        }
        return rows;
    }
}
