/*
 * Holds a hexagon's centre and its mark. SetMask is the one way to change the mark, and it stamps
 * the clock time even if the mark stays the same.
 */
namespace Thawstead.Game.Characters.Combat;

/// <summary>One hexagon of the battle grid.</summary>
public sealed class NavCell(int areaMask, Vector3 worldPosition)
{
    public const int Free = 1;
    public const int Taken = -1;
    public const int Blocked = -2;

    public int AreaMask { get; private set; } = areaMask;

    public double LastUpdateTime { get; private set; } = World.Current.Clock.Time;

    public Vector3 WorldPosition => worldPosition;

    public void SetMask(int mask) => (AreaMask, LastUpdateTime) = (mask, World.Current.Clock.Time);
}
