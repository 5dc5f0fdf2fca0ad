namespace Thawstead.Engine.Audio;

/// <summary>One sounding of a clip: where it has got to, and how loud it is in each ear.</summary>
internal sealed class Voice(short[] samples, Speaker speaker, Vector2 gain)
{
    /// <summary>A change of loudness takes about 10 ms, because a jump would click.</summary>
    private const float Glide = 100f / SoundClip.SampleRate;

    private const float Inaudible = 1e-4f;

    private const float Scale = 1 / SoundClip.FullScale;

    private readonly int take = speaker.Take;
    private readonly bool loops = speaker.Loops;
    private readonly float pitch = speaker.Pitch;
    private Vector2 gain = speaker.Loops ? Vector2.Zero : gain;
    private Vector2 wantedGain = gain;
    private double position;
    private bool isCut;

    public bool HasEnded => position >= samples.Length || (isCut && IsSilent);

    private bool IsSilent => gain.X + gain.Y + wantedGain.X + wantedGain.Y < Inaudible;

    /// <summary>A voice whose speaker has gone on to another sound rings out as it was.</summary>
    public void Follow(AudioScene scene)
    {
        var isReplaced = speaker.Take != take;
        isCut |= isReplaced ? loops : speaker.IsStopped;
        if (isCut)
            wantedGain = Vector2.Zero;
        else if (!isReplaced)
            wantedGain = scene.GainOf(speaker);
    }

    public void AddTo(Span<Vector2> output)
    {
        if (IsSilent)
        {
            Advance(output.Length * pitch);
            return;
        }

        for (var frame = 0; frame < output.Length && position < samples.Length; frame++)
        {
            var index = (int)position;
            var next =
                index + 1 < samples.Length ? index + 1
                : loops ? 0
                : index;
            gain += (wantedGain - gain) * Glide;
            output[frame] += gain * (Scale * float.Lerp(samples[index], samples[next], (float)(position - index)));
            Advance(pitch);
        }
    }

    private void Advance(float count)
    {
        position += count;
        if (loops && position >= samples.Length)
            position %= samples.Length;
    }
}
