/*
 * Evaluates a function from its keys by finding the pair around x and interpolating between them.
 * The smooth kind adds a cubic correction to the straight line, built from a slope at each key.
 */
namespace Thawstead.Engine.Geometry;

/// <summary>A function drawn through keys in ascending order, and level beyond the first and the last.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] keys;
    private readonly bool smooth;

    private Curve((float X, float Y)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.smooth = smooth;
    }

    public static Curve Linear(params (float X, float Y)[] keys) => new(keys, smooth: false);

    /// <summary>Bends through its keys, and turns round only at a key.</summary>
    public static Curve Smooth(params (float X, float Y)[] keys) => new(keys, smooth: true);

    public float At(float x)
    {
        // Stops at the first key not left of x, so from.X < x <= to.X below and the division for t
        // has a positive divisor.
        var right = 0;
        while (right < keys.Length && keys[right].X < x)
            right++;
        if (right == 0 || right == keys.Length)
            return keys[Math.Max(right - 1, 0)].Y;

        var (from, to) = (keys[right - 1], keys[right]);
        var t = (x - from.X) / (to.X - from.X);
        var straight = float.Lerp(from.Y, to.Y, t);
        if (!smooth)
            return straight;

        var chord = Chord(right - 1);
        // The correction vanishes at t = 0 and t = 1, so the keys are still met, and it gives the
        // curve exactly the slopes computed for both ends.
        var bend = (1 - t) * (Slope(right - 1) - chord) - t * (Slope(right) - chord);
        return straight + t * (1 - t) * (to.X - from.X) * bend;
    }

    private float Chord(int left) => (keys[left + 1].Y - keys[left].Y) / (keys[left + 1].X - keys[left].X);

    private float Slope(int key)
    {
        // Level ends join the constant stretches outside without a corner.
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var (before, after) = (Chord(key - 1), Chord(key));
        // The harmonic mean leans to the flatter side: chords 1 and 3 give 1.5. Chords of opposite
        // sign, or a flat one, give 0, which keeps a peak at its key.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
