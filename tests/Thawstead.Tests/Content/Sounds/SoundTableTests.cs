/*
 * Checks the samples of the game's cues and background loops by measurement instead of by ear. The
 * table is created once and shared by the tests, which await a clip's samples, scale them with
 * Heard and pass them to AssertSound for level and for clean ends. The backgrounds are also
 * compared with their own opening through Likeness, to catch a short stretch repeated to fill the
 * time.
 */
using System.Runtime.InteropServices;
using Thawstead.Content.Sounds;
using Thawstead.Engine.Audio;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Sound;

namespace Thawstead.Tests.Content.Sounds;

public sealed class SoundTableTests
{
    /// <summary>
    /// Create needs two triggers, and these tests fire neither of them.
    /// </summary>
    private static readonly SoundSettings Settings = SoundTable.Create(
        new CheatTrigger { Name = "Start" },
        new CheatTrigger { Name = "Finish" }
    );

    /// <summary>
    /// Built from the enum, so a new sound type is tested without a change here.
    /// </summary>
    public static TheoryData<SoundType> Cues => [.. Enum.GetValues<SoundType>()];

    [Theory]
    [MemberData(nameof(Cues))]
    public async Task EveryCueIsHeardWithoutClippingOrAClick(SoundType type)
    {
        var cue = Settings.Sounds[type];
        Assert.NotEmpty(cue.AudioClips);
        foreach (var clip in cue.AudioClips)
            AssertSound(Heard(await clip.Samples), cue.IsLoop);
    }

    [Fact]
    public async Task EveryBackgroundIsHeardWithoutClippingOrASeam()
    {
        foreach (var loop in new[] { Settings.Summer, Settings.Winter, Settings.Blizzard })
            AssertSound(Heard(await loop.Clip.Samples), loops: true);
    }

    [Fact]
    public async Task EveryBackgroundRunsTwoMinutesBeforeItComesRound()
    {
        const int rate = SoundClip.SampleRate;
        foreach (var loop in new[] { Settings.Summer, Settings.Winter, Settings.Blizzard })
        {
            var samples = Heard(await loop.Clip.Samples);
            Assert.InRange(samples.Length / (float)rate, 120, 150);

            // Its opening ten seconds come back nowhere in it, at any shift of a tenth of a second: a tune may recall
            // itself, but a stretch laid twice would be nearly alike.
            var opening = samples.AsSpan(0, 10 * rate);
            var alike = 0f;
            // Starts a tenth of a second in, since at shift 0 the opening would match itself with
            // a likeness of 1. The last shift is the one where ten seconds still fit before the
            // end.
            for (var shift = rate / 10; shift + opening.Length <= samples.Length; shift += rate / 10)
                alike = MathF.Max(alike, Likeness(opening, samples.AsSpan(shift, opening.Length)));
            Assert.InRange(alike, 0, 0.85f);
        }
    }

    private static float[] Heard(short[] kept) => Array.ConvertAll(kept, sample => sample / SoundClip.FullScale);

    private static void AssertSound(float[] samples, bool loops)
    {
        // The peak must stay below 1, which is full scale after Heard, and the mean level is
        // bounded too: a sound with one loud spike and near silence around it passes here but
        // fails the next check.
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.95f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.4f);
        if (!loops)
        {
            // A one-shot starts from silence and ends in it, so a first or last sample far from
            // zero would be a jump, heard as a click.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
            return;
        }

        // The step across the join must be no greater than the steps on either side of it.
        const int nearby = SoundClip.SampleRate / 200;
        Assert.InRange(
            MathF.Abs(samples[0] - samples[^1]),
            0,
            MathF.Max(Steepest(samples[..nearby]), Steepest(samples[^nearby..]))
        );
    }

    /// <summary>1 for the same wave, 0 for two that have nothing in common.</summary>
    private static float Likeness(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        // Works on whole vectors, so a remainder too short to fill one is left out. The second
        // span must be at least as long as the first.
        var a = MemoryMarshal.Cast<float, Vector<float>>(first);
        var b = MemoryMarshal.Cast<float, Vector<float>>(second);
        var (both, firstOnly, secondOnly) = (Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero);
        for (var index = 0; index < a.Length; index++)
            (both, firstOnly, secondOnly) = (
                both + a[index] * b[index],
                firstOnly + a[index] * a[index],
                secondOnly + b[index] * b[index]
            );
        // The products are scaled by the energy of both spans, so loudness does not count: (1, 0)
        // against (1, 1) gives 1 / sqrt(1 * 2), about 0.71. An inverted wave gives -1, and a
        // silent span gives NaN.
        return Vector.Sum(both) / MathF.Sqrt(Vector.Sum(firstOnly) * Vector.Sum(secondOnly));
    }

    /// <summary>
    /// The largest change between neighbours. It needs two samples or more, since Max throws on an
    /// empty sequence.
    /// </summary>
    private static float Steepest(float[] samples) =>
        samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
}
