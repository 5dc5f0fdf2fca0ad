namespace Thawstead.Game.Economy.Balancing;

/// <summary>Reads one table of the balance text, from below its marker row to its end.</summary>
public interface ITableReader
{
    Dictionary<string, IDataObject> Read(BalanceCursor csv);
}
