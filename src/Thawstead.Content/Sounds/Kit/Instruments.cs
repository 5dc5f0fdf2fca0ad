namespace Thawstead.Content.Sounds.Kit;

/// <summary>The few ways of making a noise from which every sound is built. Times are seconds, pitches hertz.</summary>
internal static class Instruments
{
    /// <summary>Something struck, which rings out.</summary>
    public static void Strike(this Tape tape, double at, double pitch, Timbre timbre, double ring, double gain = 1)
    {
        foreach (var overtone in timbre.Overtones)
        {
            // A point that spirals inwards is a dying sine, at one multiplication a sample.
            var length = ring * overtone.Ring;
            var turn = Complex.FromPolarCoordinates(
                Math.Pow(0.001, 1 / (length * Tape.Rate)),
                Math.Tau * pitch * overtone.Ratio / Tape.Rate
            );
            var point = new Complex(gain * overtone.Gain, 0);
            tape.Lay(at, length, time => (point *= turn).Imaginary * Math.Min(1, time / timbre.Attack));
        }
    }

    /// <summary>A pure tone that slides: a thump when it is low, a chirp when it is high.</summary>
    public static void Slide(
        this Tape tape,
        double at,
        double length,
        (double From, double To) pitch,
        double gain = 1,
        double rise = 0.03
    )
    {
        var phase = 0.0;
        tape.Lay(
            at,
            length,
            time =>
                Math.Sin(phase += Math.Tau * Sweep(pitch, time / length) / Tape.Rate)
                * Envelope(time / length, rise)
                * gain
        );
    }

    /// <summary>A band of noise that slides: a crack when it is short, a gust when it is long.</summary>
    public static void Rush(
        this Tape tape,
        double at,
        double length,
        (double From, double To) pitch,
        double gain = 1,
        double rise = 0.03,
        double sharpness = 1.2
    )
    {
        var (band, top) = (new Filter(), new Filter());
        // A low or narrow band holds less of the noise, and is raised to match.
        var level = gain * Math.Sqrt(8000 * sharpness / (pitch.From + pitch.To));
        tape.Lay(
            at,
            length,
            time =>
            {
                var hertz = Sweep(pitch, time / length);
                var noise = top.Low(band.Band(tape.Random.Spread(1), hertz, sharpness), hertz * 2.5);
                return noise * Envelope(time / length, rise) * level;
            }
        );
    }

    /// <summary>Tiny cracks, scattered: snow, gravel, splinters or embers.</summary>
    public static void Crackle(this Tape tape, double at, double length, int count, double pitch, double gain = 1)
    {
        for (var crack = 0; crack < count; crack++)
        {
            var share = tape.Between(0, 1);
            var hertz = pitch * tape.Between(0.6, 1.5);
            var fade = length < tape.Seconds ? 1 - share * 0.8 : 1;
            tape.Rush(
                at + share * length,
                tape.Between(0.01, 0.03),
                (hertz, hertz),
                gain * fade * tape.Between(0.3, 1)
            );
        }
    }

    /// <summary>A buzz through a mouth that changes shape: a groan, or a creak when it is slow enough.</summary>
    public static void Groan(
        this Tape tape,
        double at,
        double length,
        (double From, double To) pitch,
        (double From, double To) mouth,
        double gain = 1
    )
    {
        var (throat, lips) = (new Filter(), new Filter());
        var (phase, tremble) = (0.0, tape.Between(28, 42));
        tape.Lay(
            at,
            length,
            time =>
            {
                var share = time / length;
                phase += Sweep(pitch, share) * (1 + 0.04 * Math.Sin(time * tremble)) / Tape.Rate;
                var buzz = phase % 1 * 2 - 1 + tape.Random.Spread(0.3f);
                var vowel = Sweep(mouth, share);
                var voice = throat.Band(buzz, vowel, 4) + 0.4 * lips.Band(buzz, vowel * 2.1, 6);
                return voice * Envelope(share, rise: 0.35) * gain * 3;
            }
        );
    }

    /// <summary>A chord that swells and sinks like breath.</summary>
    public static void Breathe(this Tape tape, double at, double length, string notes, double gain)
    {
        foreach (var pitch in notes.Split(' ').Select(note => Math.Tau * Notes.Hertz(note)))
        {
            tape.Lay(
                at,
                length,
                time =>
                    (Math.Sin(pitch * time) + 0.35 * Math.Sin(pitch * 1.003 * time))
                    * Envelope(time / length, rise: 0.5)
                    * gain
            );
        }
    }

    private static double Sweep((double From, double To) pitch, double share) =>
        double.Lerp(pitch.From, pitch.To, share * (2 - share));

    /// <summary>Rises over a share of the length and falls over the rest: steeply after a blow, gently after a swell.</summary>
    private static double Envelope(double share, double rise)
    {
        var height = share < rise ? share / rise : (1 - share) / (1 - rise);
        return rise < 0.2 && share >= rise ? height * height * height : height * height * (3 - 2 * height);
    }
}
