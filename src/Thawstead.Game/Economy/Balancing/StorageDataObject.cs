namespace Thawstead.Game.Economy.Balancing;

/// <summary>A storage's capacity at each of seven levels.</summary>
public sealed class StorageDataObject : IDataObject
{
    public int[] Sizes { get; private set; } = [];

    public void Read(BalanceCursor csv) => Sizes = [.. Enumerable.Range(1, 7).Select(csv.Integer)];
}
