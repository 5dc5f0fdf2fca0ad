namespace Thawstead.Game.Foundation.Feedback;

/// <summary>The particle effects that the rules ask for by name.</summary>
public enum VFXType
{
    TorchImpact,
    Heal,
    BuildingComplete,
}
