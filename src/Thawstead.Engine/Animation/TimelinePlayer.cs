namespace Thawstead.Engine.Animation;

/// <summary>Plays a timeline once, in game time, and leaves everything as its last moment shows it.</summary>
public sealed class TimelinePlayer(Timeline timeline) : Component, IAnimated
{
    private int nextCue;

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    public float Duration => timeline.Duration;

    /// <summary>Starts from the beginning, whose moment is shown at once.</summary>
    public void Play()
    {
        (IsPlaying, Time) = (true, 0);
        nextCue = timeline.Present(0, 0);
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = Time < Duration;

    void IAnimated.Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        Time = MathF.Min(Time + seconds, Duration);
        IsPlaying = Time < Duration;
        nextCue = timeline.Present(Time, nextCue);
    }

    protected override void OnEnable() => World.Animation.Timelines.Add(this);

    protected override void OnDisable()
    {
        World.Animation.Timelines.Remove(this);
        IsPlaying = false;
    }
}
