namespace Thawstead.Engine.Graphics;

/// <summary>The colours of one kind of weather. A surface shows its own colour times the sum of the light on it.</summary>
/// <param name="Sky">The light from above, which is all that a shadow gets.</param>
/// <param name="Bounce">The light from below.</param>
/// <param name="HazeDensity">From 0 to 1: how much of the far view the haze hides.</param>
public readonly record struct Daylight(Color Sun, Color Sky, Color Bounce, Color Haze, float HazeDensity)
{
    public static Daylight Lerp(Daylight from, Daylight to, float share) =>
        new(
            Color.Lerp(from.Sun, to.Sun, share),
            Color.Lerp(from.Sky, to.Sky, share),
            Color.Lerp(from.Bounce, to.Bounce, share),
            Color.Lerp(from.Haze, to.Haze, share),
            Maths.Lerp(from.HazeDensity, to.HazeDensity, share)
        );
}
