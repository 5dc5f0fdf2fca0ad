using Thawstead.Engine.Audio;

namespace Thawstead.Game.Presentation.Sound;

/// <summary>How one cue is heard and felt. Each playing picks one of its clips.</summary>
public sealed record SoundConfig(params IReadOnlyList<SoundClip> AudioClips)
{
    public MixerGroup MixerGroup { get; init; } = MixerGroup.SFX;

    public float DefaultVolume { get; init; } = 0.5f;

    public float DefaultPitch { get; init; } = 1;

    /// <summary>The most by which the pitch strays, either way.</summary>
    public float RandomPitch { get; init; }

    public HapticType Vibro { get; init; } = HapticType.None;

    public CameraShakeType Shake { get; init; }

    public bool IsLoop { get; init; }
}
