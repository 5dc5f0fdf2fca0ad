namespace Thawstead.Game.Economy.Balancing;

/// <summary>A stat at each of up to twenty levels.</summary>
public sealed class CharacterParamDataObject : IDataObject
{
    public float[] Values { get; private set; } = [];

    public void Read(BalanceCursor csv) => Values = csv.Floats(most: 20);
}
