namespace Thawstead.Game.Foundation.Feedback;

/// <summary>The particle effects that the rules ask for by name.</summary>
public enum VFXType
{
    TorchImpact,
    Heal,
    BuildingComplete,

    /// <summary>Fire that catches one of the dead: the flamethrower's jet, or the warmth it stands in.</summary>
    Scorch,
}
