namespace Thawstead.Engine.Audio;

/// <summary>A mono sound of known length, whose samples are worked out only when somebody listens.</summary>
/// <remarks>
/// Samples are made as floats and kept in 16 bits, which is half the room: the backgrounds last minutes each.
/// </remarks>
public sealed class SoundClip(float seconds, Func<float[]> render)
{
    public const int SampleRate = 32000;

    /// <summary>The kept sample of full scale.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> rendering = new(() => Task.Run(() => Kept(render())));

    public float Seconds => seconds;

    /// <summary>Whether the samples have been asked for, and are being worked out or are ready.</summary>
    public bool IsStarted => rendering.IsValueCreated;

    /// <summary>The first reading starts the work on another thread, so that no frame waits for it.</summary>
    public Task<short[]> Samples => rendering.Value;

    private static short[] Kept(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
}
