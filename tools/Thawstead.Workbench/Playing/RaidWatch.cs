using Thawstead.Game.Characters.Raids;

namespace Thawstead.Workbench.Playing;

/// <summary>Counts the raids of a run, and measures the longest.</summary>
public sealed class RaidWatch(TextWriter timeline)
{
    private double startedAt;
    private Func<double> now = () => 0;

    public int Count { get; private set; }

    public double LongestSeconds { get; private set; }

    public bool IsRaidActive { get; private set; }

    /// <summary>Follows the raids of one launch; a raid that a restart cuts short ends with it.</summary>
    public void Watch(Raids raids, Func<double> seconds)
    {
        now = seconds;
        IsRaidActive = false;
        raids.Started += () =>
        {
            (IsRaidActive, startedAt) = (true, now());
            Count++;
            timeline.WriteLine(
                $@"{TimeSpan.FromSeconds(startedAt):h\:mm\:ss}  raid of {raids.CurrentRaid?.Enemies.Count}"
            );
        };
        raids.Finished += () =>
        {
            IsRaidActive = false;
            LongestSeconds = Math.Max(LongestSeconds, now() - startedAt);
            timeline.WriteLine($@"{TimeSpan.FromSeconds(now()):h\:mm\:ss}  raid over after {now() - startedAt:0} s");
        };
    }

    /// <summary>The raid running when the run ends counts for as long as it has lasted.</summary>
    public double Longest => IsRaidActive ? Math.Max(LongestSeconds, now() - startedAt) : LongestSeconds;
}
