namespace Thawstead.Game.Presentation.Sound;

/// <summary>Which volume control a cue obeys; only SFX sounds from a place in the world.</summary>
public enum MixerGroup
{
    Music,
    SFX,
    UI,
}
