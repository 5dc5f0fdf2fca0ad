/*
 * Names vibration patterns; None comes last, so the enum's default value is Selection.
 */
namespace Thawstead.Game.Presentation.Sound;

/// <summary>A pattern of vibration.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
