namespace Thawstead.Game.Economy.Balancing;

/// <summary>A table that is one entry as a whole.</summary>
public sealed class AggregatedTable : ITableReader
{
    public Dictionary<string, IDataObject> Read(BalanceCursor csv)
    {
        var whole = new AggregatedDataObject();
        whole.Read(csv);
        return new() { ["key"] = whole };
    }
}
