namespace Thawstead.Game.Economy.Building;

/// <summary>How far the one construction has got.</summary>
public enum BuilderState
{
    None = 0,
    Gathering = 1,
    Building = 2,
}
