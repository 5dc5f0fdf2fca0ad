using Thawstead.Engine.Audio;

namespace Thawstead.Game.Presentation.Sound;

/// <summary>A background that plays without end, and its volume when it is fully up.</summary>
public sealed record AmbientLoop(SoundClip Clip, float Volume, MixerGroup MixerGroup = MixerGroup.Music);
