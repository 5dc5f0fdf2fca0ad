using Thawstead.Game.Characters.Raids;

namespace Thawstead.Workbench.Playing;

/// <summary>Counts the raids of a run, and measures the longest.</summary>
public sealed class RaidWatch(Timeline timeline)
{
    private double startedAt;

    public int Count { get; private set; }

    public double LongestSeconds { get; private set; }

    public bool IsRaidActive { get; private set; }

    /// <summary>Follows the raids of one launch; a raid that a restart cuts short ends with it.</summary>
    public void Watch(Raids raids)
    {
        IsRaidActive = false;
        raids.Started += () =>
        {
            (IsRaidActive, startedAt) = (true, timeline.Seconds);
            Count++;
            timeline.Note($"raid of {raids.CurrentRaid?.Enemies.Count}");
        };
        raids.Finished += () =>
        {
            IsRaidActive = false;
            LongestSeconds = Math.Max(LongestSeconds, timeline.Seconds - startedAt);
            timeline.Note($"raid over after {timeline.Seconds - startedAt:0} s");
        };
    }

    /// <summary>The raid running when the run ends counts for as long as it has lasted.</summary>
    public double Longest => IsRaidActive ? Math.Max(LongestSeconds, timeline.Seconds - startedAt) : LongestSeconds;
}
