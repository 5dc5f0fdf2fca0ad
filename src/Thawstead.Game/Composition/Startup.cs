using Thawstead.Engine.Composition;

namespace Thawstead.Game.Composition;

/// <summary>How far a launch has come.</summary>
public sealed class Startup
{
    /// <summary>The main scene's container, once its services run.</summary>
    public Container? Container { get; internal set; }

    /// <summary>Why the game cannot start, if it cannot.</summary>
    public Exception? Failure { get; internal set; }

    public bool IsOver => Container is not null || Failure is not null;
}
