namespace Thawstead.Game.Foundation.Utilities;

/// <summary>Names the node that a collider on this one stands for.</summary>
public sealed class ColliderLinker : Component
{
    public required Node LinkTo { get; init; }
}
