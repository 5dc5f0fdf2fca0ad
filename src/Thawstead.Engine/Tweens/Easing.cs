namespace Thawstead.Engine.Tweens;

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress after a share of the time; both run from 0 to 1.</summary>
    public static float At(this Ease ease, float share)
    {
        if (ease == Ease.Linear || share <= 0 || share >= 1)
            return Maths.Clamp01(share);

        // The enumeration lists each family as in, out and in-out; the last two are the first, mirrored.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, share),
            1 => 1 - In(family, 1 - share),
            _ => share < 0.5f ? In(family, 2 * share) / 2 : 1 - In(family, 2 - 2 * share) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            _ => 1 - Bounces(1 - t),
        };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounces(float t)
    {
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
