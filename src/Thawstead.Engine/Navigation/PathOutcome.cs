namespace Thawstead.Engine.Navigation;

/// <summary>How a search for a path ended.</summary>
public enum PathOutcome
{
    /// <summary>There is no walkable ground near one of the ends.</summary>
    None,

    /// <summary>The destination is cut off; the path ends as near to it as one can get.</summary>
    Partial,
    Complete,
}
