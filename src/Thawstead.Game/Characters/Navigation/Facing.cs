using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Characters.Navigation;

/// <summary>Turns characters, who always stay upright.</summary>
public static class Facing
{
    /// <summary>Faces the point on the ground plane; a point underfoot or overhead changes nothing.</summary>
    public static void Face(this Node node, Vector3 point)
    {
        var direction = (point - node.Position).To3XZ();
        if (direction.LengthSquared() >= 1e-10f)
            node.Forward = direction;
    }
}
