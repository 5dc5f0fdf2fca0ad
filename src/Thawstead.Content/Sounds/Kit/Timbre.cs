namespace Thawstead.Content.Sounds.Kit;

/// <summary>The voice of a struck thing: its overtones as multiples of its pitch, each with a strength and a share of the ring.</summary>
internal sealed record Timbre(double Attack, params (double Ratio, double Gain, double Ring)[] Overtones)
{
    public static readonly Timbre Wood = new(0.001, (1, 1, 1), (2.3, 0.5, 0.6), (3.9, 0.25, 0.35));
    public static readonly Timbre Stone = new(0.001, (1, 1, 1), (1.47, 0.7, 0.8), (2.09, 0.45, 0.6), (2.9, 0.2, 0.4));
    public static readonly Timbre Iron = new(0.001, (1, 1, 1), (1.51, 0.45, 0.8), (2.76, 0.4, 0.5), (4.07, 0.12, 0.3));
    public static readonly Timbre Marimba = new(0.003, (1, 1, 1), (4, 0.2, 0.22), (2, 0.06, 0.5));
    public static readonly Timbre Bell = new(0.004, (1, 1, 1), (2, 0.28, 0.6), (3.01, 0.08, 0.35), (4.2, 0.03, 0.2));
    public static readonly Timbre Harp = new(0.006, (1, 1, 1), (2, 0.42, 0.6), (3, 0.16, 0.4), (4, 0.06, 0.25));
}
