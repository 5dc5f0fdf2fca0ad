/*
 * Does the whole-number arithmetic of the battle grid. Nearest turns fractional coordinates into a
 * hexagon, and Within lists the surroundings ring by ring from the centre outwards, using OnRing.
 */
namespace Thawstead.Game.Characters.Combat;

/// <summary>The coordinates of a hexagon; the third always makes the sum 0.</summary>
public readonly record struct Cube(int Q, int R)
{
    private static readonly Cube[] Directions = [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1), new(0, 1)];

    public int S => -Q - R;

    public static Cube Nearest(float q, float r)
    {
        var exact = new Vector3(q, r, -q - r);
        var whole = Vector3.Round(exact);
        var moved = Vector3.Abs(whole - exact);
        // Rounding can break the zero sum, so the coordinate that moved furthest is recomputed
        // from the others: (0.4, 0.4, -0.8) rounds to (0, 0, -1) and becomes (0, 1, -1). If it was
        // the third, nothing is needed, as S is derived.
        if (moved.X > moved.Y && moved.X > moved.Z)
            whole.X = -whole.Y - whole.Z;
        else if (moved.Y > moved.Z)
            whole.Y = -whole.X - whole.Z;
        return new((int)whole.X, (int)whole.Y);
    }

    /// <summary>The ring at distance 0 is the hexagon itself.</summary>
    public static int RingLength(int distance) => Math.Max(1, 6 * distance);

    public Cube OnRing(int distance, int index)
    {
        if (distance == 0)
            return this;
        // Index 3 at distance 2 is side 1, step 1: from corner (0, 2) one step along (1, -1) gives
        // (1, 1).
        var (side, step) = Math.DivRem(index, distance);
        var (corner, along) = (Directions[(side + 4) % 6], Directions[side]);
        return new(Q + corner.Q * distance + along.Q * step, R + corner.R * distance + along.R * step);
    }

    public IEnumerable<Cube> Within(int range)
    {
        for (var distance = 0; distance <= range; distance++)
        for (var index = 0; index < RingLength(distance); index++)
            yield return OnRing(distance, index);
    }
}
