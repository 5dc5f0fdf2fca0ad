namespace Thawstead.Engine.Audio;

/// <summary>Everything that a <see cref="Mixer"/> needs to make the world heard, as plain data.</summary>
public sealed class AudioScene
{
    private const float FullVolumeDistance = 9;
    private const float SilentDistance = 42;
    private const float WidestPan = 0.7f;

    private readonly Dictionary<string, AudioBus> buses = [];

    /// <summary>Where positional sounds are heard from; without one they are heard in full.</summary>
    public Node? Listener { get; set; }

    internal Roster<Speaker> Speakers { get; } = new();

    internal Queue<SoundClip> Expected { get; } = new();

    /// <summary>The bus of that name, made on first use.</summary>
    public AudioBus Bus(string name) => buses.TryGetValue(name, out var bus) ? bus : buses[name] = new();

    /// <summary>Announces a clip, so that a mixer has it ready before it is first played.</summary>
    public void Expect(SoundClip clip) => Expected.Enqueue(clip);

    /// <summary>How loud the speaker is in the left and the right ear.</summary>
    internal Vector2 GainOf(Speaker speaker)
    {
        var volume = speaker.Volume * (speaker.Bus?.Gain ?? 1);
        if (!speaker.IsPositional || Listener is null)
            return new(volume);
        var offset = speaker.Node.Position - Listener.Position;
        var nearness = Maths.InverseLerp(SilentDistance, FullVolumeDistance, offset.Length());
        var pan = Math.Clamp(Vector3.Dot(offset, Listener.Right) / SilentDistance * 1.5f, -WidestPan, WidestPan);
        return Vector2.SquareRoot(new(1 - pan, 1 + pan)) * (volume * nearness * nearness);
    }
}
