/*
 * Maps a mixer group to a named bus of the audio scene; a value other than Music or UI gets the
 * SFX bus.
 */
using Thawstead.Engine.Audio;

namespace Thawstead.Game.Presentation.Sound;

/// <summary>Finds the bus behind a mixer group.</summary>
public static class MixerGroups
{
    public static AudioBus Bus(this AudioScene audio, MixerGroup group) =>
        audio.Bus(
            group switch
            {
                MixerGroup.Music => "Music Volume",
                MixerGroup.UI => "UI Volume",
                _ => "SFX Volume",
            }
        );
}
