namespace Thawstead.Game.Foundation.Posing;

/// <summary>Keeps its node unturned in the world when all three rotations are locked; no other lock does anything.</summary>
public sealed class TransformLocker(TransformLocker.Axis axis) : Component, ILateUpdatable
{
    [Flags]
    public enum Axis
    {
        None = 0,
        PosX = 2,
        PosY = 4,
        PosZ = 8,
        RotX = 16,
        RotY = 32,
        RotZ = 64,
        Rotation = RotX | RotY | RotZ,
    }

    public void LateUpdate()
    {
        if (axis.HasFlag(Axis.Rotation))
            Node.Rotation = Quaternion.Identity;
    }
}
