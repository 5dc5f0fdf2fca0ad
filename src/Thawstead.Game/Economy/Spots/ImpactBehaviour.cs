namespace Thawstead.Game.Economy.Spots;

/// <summary>How a resource spot answers a blow.</summary>
public abstract class ImpactBehaviour : Component
{
    /// <param name="fromPosition">Where the head of the tool was.</param>
    public abstract void Impact(Vector3 fromPosition);
}
