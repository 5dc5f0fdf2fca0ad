namespace Thawstead.Engine.Particles;

/// <summary>A number that each particle draws for itself; written as one value or as a pair.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) ends) => new(ends.Least, ends.Most);

    public float At(float share) => float.Lerp(Least, Most, share);
}
