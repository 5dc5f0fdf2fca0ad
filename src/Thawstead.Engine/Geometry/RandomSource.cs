namespace Thawstead.Engine.Geometry;

/// <summary>Seeded random numbers (SplitMix64), the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Integer(int min, int end) => end <= min ? min : min + (int)(Next() % (ulong)((long)end - min));

    /// <summary>Between minus and plus the extent.</summary>
    public float Spread(float extent) => Range(-extent, extent);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Integer(0, choices.Count)];

    public void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Integer(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    public Vector2 OnCircle()
    {
        var (sine, cosine) = MathF.SinCos(Value() * MathF.Tau);
        return new(cosine, sine);
    }

    public Vector2 InsideCircle() => OnCircle() * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        var height = Spread(1);
        return new(OnCircle() * MathF.Sqrt(1 - height * height), height);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
