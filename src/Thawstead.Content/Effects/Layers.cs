/*
 * Supplies the base particle layers, curves and the node wrapper from which the effects are put
 * together. Each factory method returns a new layer, which the caller adjusts using "with" and
 * passes to Effect. Chips, Puffs, Sparks, Stars and Drifting set neither Rate nor Burst, so the
 * caller must add one of them. Flash and Ripple come with a Burst of 1, so a caller that wants
 * them to repeat sets Burst to 0 and gives a Rate.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;

namespace Thawstead.Content.Effects;

/// <summary>The kinds of particle that effects are made of; each effect adds how many, how big and how fast.</summary>
internal static class Layers
{
    /// <summary>
    /// Starts at full strength and still has 0.85 at half the life, so it suits bursts that should
    /// be seen at once.
    /// </summary>
    public static readonly Curve FadeOut = Curve.Smooth((0, 1), (0.5f, 0.85f), (1, 0));
    /// <summary>
    /// Zero at both ends, so layers that emit without pause show no popping as particles come and
    /// go.
    /// </summary>
    public static readonly Curve FadeInAndOut = Curve.Smooth((0, 0), (0.2f, 1), (1, 0));
    /// <summary>
    /// Ends above 1, so Size is not the final size: a ripple of size 9 grows from 3.15 to 10.35.
    /// </summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0.35f), (0.3f, 0.8f), (1, 1.15f));
    /// <summary>
    /// A size curve: stars set no opacity curve, so growing from nothing and shrinking back is how
    /// they come and go.
    /// </summary>
    public static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));
    /// <summary>
    /// Shared with the flamethrower's jet, so that sparks and flame cool to the same red.
    /// </summary>
    public static readonly Color Ember = Color.Hex(0xF0481E);

    /// <summary>Solid bits that are thrown up, tumble and lie a moment.</summary>
    public static ParticleLayer Chips(params Color[] colors) =>
        new()
        {
            Shape = SpriteShape.Square,
            Colors = colors,
            Life = (0.7f, 1.1f),
            Radius = 0.3f,
            Angle = (20, 65),
            Speed = (4, 8),
            Pull = new(0, -24, 0),
            Drag = 1.2f,
            Lands = true,
            Size = (0.16f, 0.34f),
            Tilt = 90,
            Spin = 600,
        };

    /// <summary>Clouds that billow out and thin away.</summary>
    public static ParticleLayer Puffs(params Color[] colors) =>
        new()
        {
            Shape = SpriteShape.Puff,
            Colors = colors,
            Life = (0.5f, 0.9f),
            Angle = (55, 90),
            Speed = (2, 4),
            Pull = new(0, 2, 0),
            Drag = 3.5f,
            Size = (0.8f, 1.3f),
            SizeOverLife = Swell,
            OpacityOverLife = FadeOut,
            Tilt = 180,
            Spin = 50,
        };

    /// <summary>Hot streaks.</summary>
    public static ParticleLayer Sparks() =>
        new()
        {
            Shape = SpriteShape.Disc,
            Colors = [Palette.FireCore, Color.Hex(0xFFC14A)],
            EndColor = Ember,
            Life = (0.25f, 0.55f),
            Angle = (10, 85),
            Speed = (6, 12),
            Pull = new(0, -14, 0),
            Drag = 3,
            Size = (0.1f, 0.17f),
            Streak = 0.06f,
            Additive = 0.2f,
        };

    /// <summary>
    /// Sets no Speed or Pull, so a caller that wants the stars to move must give a Speed.
    /// </summary>
    public static ParticleLayer Stars(params Color[] colors) =>
        new()
        {
            Shape = SpriteShape.Star,
            Colors = colors,
            Life = (0.5f, 0.9f),
            Size = (0.5f, 0.9f),
            SizeOverLife = Twinkle,
            Spin = 90,
            Additive = 0.2f,
        };

    /// <summary>Light things that drift down.</summary>
    public static ParticleLayer Drifting(SpriteShape shape, params Color[] colors) =>
        new()
        {
            Shape = shape,
            Colors = colors,
            Life = (1.3f, 2.1f),
            Angle = (40, 90),
            Speed = (1, 3),
            Pull = new(0.6f, -6, 0),
            Drag = 2.5f,
            Sway = 0.6f,
            Lands = true,
            Size = (0.35f, 0.55f),
            Tilt = 180,
            Spin = 240,
        };

    /// <summary>One blink of light.</summary>
    public static ParticleLayer Flash(Color color, float size) =>
        new()
        {
            Shape = SpriteShape.Glow,
            Colors = [color],
            Burst = 1,
            Life = 0.22f,
            Size = size,
            SizeOverLife = Swell,
            OpacityOverLife = FadeOut,
            Additive = 0.7f,
            Forward = 0.8f,
        };

    /// <summary>One ring that runs out over the ground.</summary>
    public static ParticleLayer Ripple(Color color, float size) =>
        new()
        {
            Shape = SpriteShape.Ring,
            Colors = [color],
            Burst = 1,
            Life = 0.7f,
            Offset = new(0, 0.15f, 0),
            Size = size,
            SizeOverLife = Swell,
            OpacityOverLife = FadeOut,
            Additive = 0.3f,
            Flat = true,
        };

    /// <summary>Puts the layers on a node of their own.</summary>
    public static ParticleEffect Effect(string name, params ParticleLayer[] layers) =>
        new Node(name).Add(new ParticleEffect(layers));

    /// <summary>
    /// Changes the effect it is given and returns that same one, so it can be chained after a
    /// factory call.
    /// </summary>
    public static ParticleEffect Raised(this ParticleEffect effect, float height)
    {
        // Replaces the whole local position: x and z return to 0, and raising by 1 and then by 2
        // gives 2, not 3.
        effect.Node.LocalPosition = new Vector3(0, height, 0);
        return effect;
    }
}
