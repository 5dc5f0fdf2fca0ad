using Thawstead.Game.Economy.Building;

namespace Thawstead.Workbench.Playing;

/// <summary>Measures the longest time for which an open construction got neither material nor work.</summary>
public sealed class StallWatch
{
    private (int Delivered, float Built) lastSeen;
    private double lastChange;

    public double LongestSeconds { get; private set; }

    public void Look(Builder builder, double now)
    {
        var seen = (builder.Items?.Values.Sum(goal => goal.Count) ?? 0, builder.TimeProgress);
        if (!builder.IsBuilderActive() || seen != lastSeen)
            (lastSeen, lastChange) = (seen, now);
        LongestSeconds = Math.Max(LongestSeconds, now - lastChange);
    }
}
