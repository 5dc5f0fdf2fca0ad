namespace Thawstead.Game.Economy.Balancing;

/// <summary>One entry of the balance table.</summary>
public interface IDataObject
{
    void Read(BalanceCursor csv);

    /// <summary>The target with this entry's numbers: a copy, where the target is a settings record.</summary>
    object Write(object target) => target;
}
