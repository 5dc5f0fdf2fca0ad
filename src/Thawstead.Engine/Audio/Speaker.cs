namespace Thawstead.Engine.Audio;

/// <summary>Plays one clip at its node. It keeps time alike whether or not there is anything to hear it with.</summary>
public sealed class Speaker : Component
{
    private double endsAt;

    public SoundClip? Clip { get; set; }

    public AudioBus? Bus { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(0.05f, value);
    } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether it fades with its distance from the listener and comes from its side of the view.</summary>
    public bool IsPositional { get; set; }

    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>Counts the calls of <see cref="Play"/>, by which a new sound is told from one that goes on.</summary>
    internal int Take { get; private set; }

    /// <summary>Whether the sound was cut short, as opposed to left to ring out.</summary>
    internal bool IsStopped => endsAt == 0;

    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        Take++;
        endsAt = Loops ? double.PositiveInfinity : Clock.RealTime + Clip.Seconds / Pitch;
    }

    public void Stop() => endsAt = 0;

    protected override void OnEnable() => World.Audio.Speakers.Add(this);

    protected override void OnDisable()
    {
        Stop();
        World.Audio.Speakers.Remove(this);
    }
}
