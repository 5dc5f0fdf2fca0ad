using Thawstead.Engine.Physics;

namespace Thawstead.Game.Foundation.Utilities;

/// <summary>Follows a <see cref="ColliderLinker"/>.</summary>
public static class ColliderLinkerExtension
{
    /// <summary>The node that the collider stands for: the one it is linked to, or else its own.</summary>
    public static Node LinkedNode(this Collider collider) =>
        collider.Node.Get<ColliderLinker>()?.LinkTo ?? collider.Node;
}
