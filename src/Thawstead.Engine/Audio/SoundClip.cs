namespace Thawstead.Engine.Audio;

/// <summary>A mono sound of known length, whose samples are worked out only when somebody listens.</summary>
public sealed class SoundClip(float seconds, Func<float[]> render)
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public float Seconds => seconds;

    /// <summary>Whether the samples have been asked for, and are being worked out or are ready.</summary>
    public bool IsStarted => rendering.IsValueCreated;

    /// <summary>The first reading starts the work on another thread, so that no frame waits for it.</summary>
    public Task<float[]> Samples => rendering.Value;
}
