using Thawstead.Engine.Time;

namespace Thawstead.Engine.Tasks;

/// <summary>What a routine yields to say when it goes on; never before the next frame.</summary>
public readonly struct Wait
{
    private float GameSeconds { get; init; }

    private float WallSeconds { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    public static Wait RealSeconds(float seconds) => new() { WallSeconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal Deadline From(Clock clock) =>
        new(clock.Frame + 1, clock.Time + GameSeconds, clock.RealTime + WallSeconds, Condition);
}
