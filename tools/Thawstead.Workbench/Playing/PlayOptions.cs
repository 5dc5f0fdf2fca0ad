namespace Thawstead.Workbench.Playing;

/// <summary>How a game without a window is played, and when it stops; by default when every estate is bought.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; }

    /// <summary>The key of the estate whose purchase ends the run.</summary>
    public string? Until { get; init; }

    public float? Minutes { get; init; }

    public float FrameTime { get; init; } = 1f / 60;

    /// <summary>Whether every ad is watched to its end, or none is had at all.</summary>
    public AdsChoice Ads { get; init; } = AdsChoice.None;

    /// <summary>
    /// The seconds after which the game is closed and started again on its save. An expedition starts over after a
    /// quit, so a period shorter than its countdown and scene never lets it end.
    /// </summary>
    public float? RestartEvery { get; init; }

    /// <summary>The minutes of play, at the start of the run, in which a random finger acts before the bot does.</summary>
    public float? RandomInput { get; init; }

    /// <summary>The minutes between two reports of memory and step time; none when unset.</summary>
    public float? ReportEvery { get; init; }
}
