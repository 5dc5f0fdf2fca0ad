namespace Thawstead.Desktop.Rendering;

/// <summary>How many heat circles and lights a shader's loops go through, fixed when it is compiled.</summary>
/// <remarks>
/// Without a graphics card a loop of fixed length is unrolled and runs several times faster than one that reads
/// its count; lengths come in powers of two, so that a few programs serve every view.
/// </remarks>
internal readonly record struct ListedLengths(int Circles, int Lights)
{
    public static ListedLengths Fitting(int circles, int lights) => new(Fitting(circles), Fitting(lights));

    private static int Fitting(int count) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 1));
}
