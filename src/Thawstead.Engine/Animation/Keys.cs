using Thawstead.Engine.Tweens;

namespace Thawstead.Engine.Animation;

/// <summary>Reads keys that stand in order of time.</summary>
internal static class Keys
{
    /// <summary>The values on either side of a time, and the eased share of the way between them.</summary>
    public static (T From, T To, float Share) Around<T>(this Key<T>[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var share = time >= to.Time ? 1 : Maths.InverseLerp(from.Time, to.Time, time);
        return (from.Value, to.Value, to.Ease.At(share));
    }
}
