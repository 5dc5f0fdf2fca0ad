namespace Thawstead.Game.Presentation.Spots;

/// <summary>The pose into which a blow knocks a tree.</summary>
internal static class Tilt
{
    public static Quaternion Pose(Node tree, Vector3 fromPosition, float yaw, float degrees)
    {
        var towardsBlow = (fromPosition - tree.Position).Normalized() with { Y = 0 };
        var lean = Rotations.Euler(0, yaw, 0).Apply(towardsBlow) * degrees;
        return Rotations.Euler(lean.Z, yaw, -lean.X);
    }
}
