/*
 * Renders speakers of a test world through a Mixer and judges the result by the last output frame.
 * The steady clip has the constant level 0.5, so that frame shows the gain directly, whatever the
 * moment. Hear is the one way time passes: it lets the mixer follow the world's audio, fills the
 * output and then runs the world for as long. Changes to a speaker are therefore heard from the
 * next Hear on.
 */
using Thawstead.Engine.Audio;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Mixer mixer = new();
    private readonly SoundClip steady = new(1, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    /// <summary>
    /// Samples are made in a task; waiting for it here keeps a test from hearing silence because
    /// the clip is not ready.
    /// </summary>
    public MixerTests() => steady.Samples.Wait();

    public void Dispose() => test.Dispose();

    [Fact]
    public void PitchShortensASoundAndALoopLastsUntilItIsStopped()
    {
        // At pitch 2 the 1 s clip lasts 0.5 s: it still sounds at 0.45 and is over at 0.55.
        Play(new Speaker { Pitch = 2 });
        Assert.Equal(0.5f, Hear(0.45f).X, 0.01f);
        Assert.Equal(0, Hear(0.1f).X);

        var loop = Play(
            new Speaker
            {
                Loops = true,
                Bus = new AudioBus { Decibels = -6 },
            }
        );
        // Lowering by 6 decibels about halves the level, from 0.5 to 0.25. The clip lasts 1 s, so
        // sound at 2.5 s proves the loop.
        Assert.Equal(0.25f, Hear(2.5f).X, 0.01f);
        loop.Stop();
        Assert.Equal(0, Hear(0.2f).X, 0.001f);
    }

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesWithDistance()
    {
        test.World.Audio.Listener = test.World.Spawn(new Node());
        var speaker = Play(new Speaker { IsPositional = true, Loops = true });
        // Moved after Play, so the mixer has to take the place from the node while the sound runs.
        speaker.Node.Position = new Vector3(12, 0, 0);
        var near = Hear(0.2f);
        Assert.True(near.Y > near.X * 1.3f);

        speaker.Node.Position = new Vector3(60, 0, 0);
        // The length takes in both channels, so neither may be left sounding.
        Assert.Equal(0, Hear(0.2f).Length(), 0.001f);
    }

    [Fact]
    public void ManySoundsAtOnceStayWithinFullScale()
    {
        for (var count = 0; count < 4; count++)
            Play(new Speaker());
        // Four times 0.5 would add up to 2. The result must stay within 1, yet reach 0.9, so
        // simply dividing by the number of sounds would fail.
        Assert.InRange(Hear(0.1f).X, 0.9f, 1);
    }

    [Fact]
    public void ALoopThatNobodyHearsIsNotMadeUntilItIsTurnedUp()
    {
        var made = 0;
        var background = new SoundClip(
            60,
            () =>
            {
                made++;
                return [.. Enumerable.Repeat(0.5f, 60 * SoundClip.SampleRate)];
            }
        );
        var speaker = test.Spawn(
            new Speaker
            {
                Clip = background,
                Loops = true,
                Volume = 0,
            }
        );
        speaker.Play();
        Hear(0.5f);
        // A loop at volume 0 counts as playing but must not cost the making of a minute of
        // samples.
        Assert.Equal((0, false), (made, background.IsStarted));

        speaker.Volume = 1;
        // This short stretch only lets the mixer notice the new volume and ask for the samples.
        Hear(0.01f);
        // The making runs in real time and not in the world's, so stepping the world would not
        // help; the test waits up to 10 s for it.
        Assert.True(SpinWait.SpinUntil(() => background.Samples.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.Equal(0.5f, Hear(0.2f).X, 0.01f);
        Assert.Equal(1, made);
    }

    private Speaker Play(Speaker speaker)
    {
        speaker.Clip = steady;
        test.Spawn(speaker).Play();
        return speaker;
    }

    /// <summary>The last frame of so many seconds of output.</summary>
    private Vector2 Hear(float seconds)
    {
        var output = new Vector2[(int)(seconds * SoundClip.SampleRate)];
        // Follow has to come before Fill, or the output would be rendered from the speakers as
        // they were before the test's latest change.
        mixer.Follow(test.World.Audio);
        mixer.Fill(output);
        test.Run(seconds);
        return output[^1];
    }
}
