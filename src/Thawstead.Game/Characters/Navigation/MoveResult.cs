namespace Thawstead.Game.Characters.Navigation;

/// <summary>How a move ended.</summary>
public enum MoveResult
{
    Done = 0,
    Interrupted = 1,

    /// <summary>No path could be found.</summary>
    Error = 2,
}
