/*
 * Cycles the sun's colour, height and brightness so the scene can be viewed under each look. Next
 * picks the coming look from Tint, records it in Tint and Intensity at once, then lets a tween
 * owned by the given node move the atmosphere there.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Services.Developer;

/// <summary>Steps the sun through three looks, to judge the camp under each: a cool morning, a blue dusk, plain day.</summary>
internal sealed class LightSetting(Atmosphere atmosphere)
{
    private static readonly Color Morning = new(0.97f, 0.9f, 1);
    private static readonly Color Dusk = new(0.73f, 0.7f, 1);

    /// <summary>
    /// Taken once at construction. Every step multiplies this sun and not the current one, so tints
    /// don't pile up from look to look.
    /// </summary>
    private readonly Daylight authored = atmosphere.Fair;

    /// <summary>The tint over the authored sun; white is the sun as the valley was made.</summary>
    public Color Tint { get; private set; } = Color.White;

    public float Intensity { get; private set; } = 1;

    public void Next(float seconds, Node owner)
    {
        var (tint, pitch, intensity) =
            IsNear(Tint, Color.White) ? (Morning, 40f, 1f)
            : IsNear(Tint, Morning) ? (Dusk, 35f, 0.9f)
            : (Color.White, 45f, 1.05f);
        var (fromTint, fromIntensity, fromSun) = (Tint, Intensity, atmosphere.TowardsSun);
        var toSun = -Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, -35, 0));
        (Tint, Intensity) = (tint, intensity);
        Tween
            .Over(
                seconds,
                share =>
                {
                    var shown = Color.Lerp(fromTint, tint, share);
                    var brightness = Maths.Lerp(fromIntensity, intensity, share);
                    var sun = authored.Sun * shown;
                    atmosphere.Fair = authored with
                    {
                        Sun = new(sun.R * brightness, sun.G * brightness, sun.B * brightness),
                    };
                    // A blend of two unit vectors is shorter than one, about 0.71 halfway between
                    // perpendicular ones, so it is brought back to unit length.
                    atmosphere.TowardsSun = Vector3.Normalize(Vector3.Lerp(fromSun, toSun, share));
                }
            )
            .For(owner);
    }

    /// <summary>
    /// Compares squared distance, so 1e-10 means colours within 0.00001 of each other.
    /// </summary>
    private static bool IsNear(Color left, Color right) =>
        Vector4.DistanceSquared(left.ToVector(), right.ToVector()) < 1e-10f;
}
