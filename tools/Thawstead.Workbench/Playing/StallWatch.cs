using Thawstead.Game.Economy.Building;

namespace Thawstead.Workbench.Playing;

/// <summary>Measures the longest time for which an open construction got neither material nor work.</summary>
public sealed class StallWatch
{
    private (int Delivered, float Built) lastSeen;
    private double lastChange;

    public double LongestSeconds { get; private set; }

    /// <param name="isWaived">While the camp has better things to do, such as fighting off a raid.</param>
    public void Look(Builder builder, double now, bool isWaived = false)
    {
        var seen = (builder.Items?.Values.Sum(goal => goal.Count) ?? 0, builder.TimeProgress);
        if (!builder.IsBuilderActive() || seen != lastSeen || isWaived)
            (lastSeen, lastChange) = (seen, now);
        LongestSeconds = Math.Max(LongestSeconds, now - lastChange);
    }
}
