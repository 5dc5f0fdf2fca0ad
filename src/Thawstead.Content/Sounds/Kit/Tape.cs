using Thawstead.Engine.Audio;

namespace Thawstead.Content.Sounds.Kit;

/// <summary>A recording in the making, onto which sounds are laid over one another.</summary>
internal sealed class Tape(double seconds, bool loops, int seed)
{
    public const int Rate = SoundClip.SampleRate;

    private const float Peak = 0.8f;
    private const double BrightestHertz = 5000;
    private const double FadeOutSeconds = 0.03;

    // No two share a factor, so that their echoes never pile up into a note.
    private static readonly int[] RoomEchoes = [1051, 1283, 1511, 1777, 2063, 2399];

    private readonly float[] samples = new float[(int)Math.Round(seconds * Rate)];

    public RandomSource Random { get; } = new(seed);

    public double Seconds => seconds;

    /// <summary>A loop is gone over twice, so that a filter meets its start with the memory of its end.</summary>
    private int WarmUp => loops ? Math.Min(samples.Length, 4 * Rate) : 0;

    public double Between(double least, double most) => double.Lerp(least, most, Random.Value());

    /// <summary>Adds a wave, which is asked for its value at each moment since its own start, in order.</summary>
    public void Lay(double at, double length, Func<double, double> wave)
    {
        var start = (int)(at * Rate);
        var count = loops ? (int)(length * Rate) : Math.Min((int)(length * Rate), samples.Length - start);
        for (var index = 0; index < count; index++)
            samples[(start + index) % samples.Length] += (float)wave((double)index / Rate);
    }

    /// <summary>Puts all that has been laid so far into a soft, echoing space.</summary>
    /// <remarks>
    /// In one pass and in place, so that a background minutes long needs no copy: each sample is read before it is
    /// written, and a loop's warm-up reads only its end, which is written last.
    /// </remarks>
    public void Room(double wet, double ringSeconds)
    {
        var lines = Array.ConvertAll(RoomEchoes, echo => new double[echo]);
        var feedbacks = Array.ConvertAll(RoomEchoes, echo => Math.Pow(0.001, echo / (ringSeconds * Rate)));
        var dulled = new double[RoomEchoes.Length];
        for (var index = -WarmUp; index < samples.Length; index++)
        {
            ref var sample = ref samples[(index + samples.Length) % samples.Length];
            var (dry, echoes) = (sample, 0.0);
            for (var echo = 0; echo < RoomEchoes.Length; echo++)
            {
                ref var slot = ref lines[echo][(index + WarmUp) % RoomEchoes[echo]];
                dulled[echo] += (slot - dulled[echo]) * 0.45;
                slot = dry + dulled[echo] * feedbacks[echo];
                echoes += dulled[echo];
            }
            if (index >= 0)
                sample += (float)(echoes * wet / RoomEchoes.Length);
        }
    }

    /// <summary>Takes off the shrill top and any offset, ends a one-off in silence, and sets the peak.</summary>
    /// <remarks>In place, as <see cref="Room"/> is; the tape is used up.</remarks>
    public float[] Master()
    {
        var (top, bottom) = (new Filter(), new Filter());
        for (var index = -WarmUp; index < samples.Length; index++)
        {
            ref var slot = ref samples[(index + samples.Length) % samples.Length];
            var sample = top.Low(slot, BrightestHertz);
            sample -= bottom.Low(sample, 8);
            var fade = loops ? 1 : Math.Min(1, (samples.Length - 1 - index) / (FadeOutSeconds * Rate));
            if (index >= 0)
                slot = (float)(sample * fade);
        }

        var gain = Peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
