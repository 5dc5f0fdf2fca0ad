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
    public void Room(double wet, double ringSeconds)
    {
        var dry = (float[])samples.Clone();
        foreach (var echo in RoomEchoes)
        {
            var line = new double[echo];
            var feedback = Math.Pow(0.001, echo / (ringSeconds * Rate));
            var dulled = 0.0;
            for (var index = -WarmUp; index < samples.Length; index++)
            {
                ref var slot = ref line[(index + WarmUp) % echo];
                dulled += (slot - dulled) * 0.45;
                slot = dry[(index + dry.Length) % dry.Length] + dulled * feedback;
                if (index >= 0)
                    samples[index] += (float)(dulled * wet / RoomEchoes.Length);
            }
        }
    }

    /// <summary>Takes off the shrill top and any offset, ends a one-off in silence, and sets the peak.</summary>
    public float[] Master()
    {
        var mastered = new float[samples.Length];
        var (top, bottom) = (new Filter(), new Filter());
        for (var index = -WarmUp; index < samples.Length; index++)
        {
            var sample = top.Low(samples[(index + samples.Length) % samples.Length], BrightestHertz);
            sample -= bottom.Low(sample, 8);
            var fade = loops ? 1 : Math.Min(1, (samples.Length - 1 - index) / (FadeOutSeconds * Rate));
            if (index >= 0)
                mastered[index] = (float)(sample * fade);
        }

        var gain = Peak / mastered.Max(MathF.Abs);
        foreach (ref var sample in mastered.AsSpan())
            sample *= gain;
        return mastered;
    }
}
