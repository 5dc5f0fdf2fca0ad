using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Workbench.Playing;

/// <summary>Measures each construction from its choice to its purchase, across restarts, and keeps the longest.</summary>
public sealed class ConstructionWatch(Timeline timeline)
{
    // A construction that a launch resumes was chosen in an earlier one.
    private readonly Dictionary<string, double> chosenAt = [];

    public double LongestSeconds { get; private set; }

    public string? Longest { get; private set; }

    public void Watch(Builder builder, IEstateFactory estates)
    {
        builder.BuildingStarted += estate => chosenAt.TryAdd(estate.Settings.Key, timeline.Seconds);
        estates.Built += estate =>
        {
            if (!chosenAt.Remove(estate.Settings.Key, out var start) || timeline.Seconds - start <= LongestSeconds)
                return;
            (LongestSeconds, Longest) = (timeline.Seconds - start, estate.Settings.Key);
        };
    }
}
