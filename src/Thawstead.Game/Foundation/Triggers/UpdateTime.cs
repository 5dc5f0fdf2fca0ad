namespace Thawstead.Game.Foundation.Triggers;

/// <summary>How often a pending trigger is asked whether its moment has come.</summary>
public enum UpdateTime
{
    None,
    EveryFrame,
    EveryQuarter,
    EverySecond,
}
