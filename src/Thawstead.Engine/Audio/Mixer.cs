using System.Runtime.CompilerServices;

namespace Thawstead.Engine.Audio;

/// <summary>Turns a world's speakers into stereo samples. The frame loop feeds it and the sound device drains it.</summary>
public sealed class Mixer
{
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly ConditionalWeakTable<Speaker, StrongBox<int>> heardTakes = [];
    private Task preparing = Task.CompletedTask;

    /// <summary>Called once a frame, on the world's thread.</summary>
    public void Follow(AudioScene scene)
    {
        // One at a time, so that preparing sounds never takes more than one core from the game.
        if (preparing.IsCompleted && scene.Expected.TryDequeue(out var clip))
            preparing = clip.Samples;

        lock (gate)
        {
            voices.RemoveAll(static voice => voice.HasEnded);
            foreach (var voice in voices)
                voice.Follow(scene);
            foreach (var speaker in scene.Speakers)
                StartIfNew(speaker, scene);
        }
    }

    /// <summary>Writes the next frames, each a left and a right sample. Any thread may call it.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        foreach (ref var frame in output)
            frame = new(Soften(frame.X), Soften(frame.Y));
    }

    /// <summary>Bends a loud sum under full scale, where it would otherwise clip.</summary>
    private static float Soften(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private void StartIfNew(Speaker speaker, AudioScene scene)
    {
        if (!speaker.IsPlaying || speaker.Clip is not { } clip)
            return;
        // A loop that nobody hears yet, such as a background faded out, is not worked out before it is wanted.
        if (speaker.Loops && !clip.IsStarted && scene.GainOf(speaker) == Vector2.Zero)
            return;
        if (clip.Samples is not { IsCompleted: true } samples)
            return;
        var heard = heardTakes.GetOrCreateValue(speaker);
        if (heard.Value == speaker.Take)
            return;
        heard.Value = speaker.Take;
        if (samples.Exception is { } failure)
            Log.Failure(failure);
        else
            voices.Add(new Voice(samples.Result, speaker, scene.GainOf(speaker)));
    }
}
