/*
 * Tests a begun wait against the clock.
 */
using Thawstead.Engine.Time;

namespace Thawstead.Engine.Tasks;

/// <summary>A <see cref="Wait"/> that has begun.</summary>
internal readonly record struct Deadline(long Frame, double Time, double RealTime, Func<bool>? Condition)
{
    /// <summary>
    /// The condition is asked last, only once the frame and both times are reached; null counts as
    /// met.
    /// </summary>
    public bool IsMet(Clock clock) =>
        clock.Frame >= Frame && clock.Time >= Time && clock.RealTime >= RealTime && (Condition?.Invoke() ?? true);
}
