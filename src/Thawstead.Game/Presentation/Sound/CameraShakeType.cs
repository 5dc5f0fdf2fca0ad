namespace Thawstead.Game.Presentation.Sound;

/// <summary>How hard a cue shakes the view.</summary>
public enum CameraShakeType
{
    None,
    Light,
    Medium,
}
