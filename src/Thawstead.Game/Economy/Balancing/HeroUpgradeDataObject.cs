using Thawstead.Game.Economy.Grades;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>A hero upgrade's value at each of its levels.</summary>
public sealed class HeroUpgradeDataObject : IDataObject
{
    private float[] values = [];

    public void Read(BalanceCursor csv) => values = csv.Floats();

    public object Write(object target) => target is HeroUpgrade upgrade ? upgrade with { Values = values } : target;
}
