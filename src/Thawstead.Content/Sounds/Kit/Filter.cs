namespace Thawstead.Content.Sounds.Kit;

/// <summary>A two-pole filter that stays stable while its frequency is swept.</summary>
internal sealed class Filter
{
    private double first;
    private double second;

    public double Low(double input, double hertz) => Step(input, hertz, sharpness: 0.7).Low;

    /// <summary>Passes a band, the narrower the sharper.</summary>
    public double Band(double input, double hertz, double sharpness) => Step(input, hertz, sharpness).Band / sharpness;

    private (double Low, double Band) Step(double input, double hertz, double sharpness)
    {
        var pace = Math.PI * hertz / Tape.Rate;
        var band = (first + pace * (input - second)) / (1 + pace * (pace + 1 / sharpness));
        var low = second + pace * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band);
    }
}
