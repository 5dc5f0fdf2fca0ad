using Thawstead.Content.Sounds;
using Thawstead.Engine.Audio;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Sound;

namespace Thawstead.Tests.Content.Sounds;

public sealed class SoundTableTests
{
    private static readonly SoundSettings Settings = SoundTable.Create(
        new CheatTrigger { Name = "Start" },
        new CheatTrigger { Name = "Finish" }
    );

    public static TheoryData<SoundType> Cues => [.. Enum.GetValues<SoundType>()];

    [Theory]
    [MemberData(nameof(Cues))]
    public async Task EveryCueIsHeardWithoutClippingOrAClick(SoundType type)
    {
        var cue = Settings.Sounds[type];
        Assert.NotEmpty(cue.AudioClips);
        foreach (var clip in cue.AudioClips)
            AssertSound(await clip.Samples, cue.IsLoop);
    }

    [Fact]
    public async Task EveryBackgroundIsHeardWithoutClippingOrASeam()
    {
        foreach (var loop in new[] { Settings.Summer, Settings.Winter, Settings.Blizzard })
            AssertSound(await loop.Clip.Samples, loops: true);
    }

    private static void AssertSound(float[] samples, bool loops)
    {
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.95f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.4f);
        if (!loops)
        {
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

    private static float Steepest(float[] samples) =>
        samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
}
