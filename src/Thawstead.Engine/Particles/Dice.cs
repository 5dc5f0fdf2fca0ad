namespace Thawstead.Engine.Particles;

/// <summary>A particle's own random numbers, which come out the same in every frame.</summary>
internal struct Dice(int seed, long particle)
{
    private uint state = (uint)seed * 0x9E3779B1 + (uint)particle * 0x85EBCA77;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Roll()
    {
        var bits = state += 0x6D2B79F5;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    public float Roll(Between range) => range.At(Roll());

    public float Spread(float extent) => (Roll() * 2 - 1) * extent;
}
