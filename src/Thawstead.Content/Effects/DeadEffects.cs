using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Game.Presentation.Effects;

namespace Thawstead.Content.Effects;

/// <summary>Fire on the dead: they are frost, so it hisses into steam, and at the end they burn away to embers.</summary>
public static class DeadEffects
{
    private static readonly Color Ash = Color.Hex(0x4C4652);
    private static readonly Color Steam = Color.Hex(0xE4EEF8, 0.5f);

    /// <summary>Flames that lick up a body about three units tall.</summary>
    private static readonly ParticleLayer Licks = new()
    {
        Shape = SpriteShape.Flame,
        Colors = [Color.Hex(0xFFA52E), Color.Hex(0xFF6A1F)],
        EndColor = Color.Hex(0xE2381B),
        Rate = 26,
        Life = (0.45f, 0.75f),
        Radius = (0.2f, 0.65f),
        Height = (0.1f, 2.2f),
        Angle = (0, 12),
        Speed = (0.8f, 1.6f),
        Pull = new(0, 2, 0),
        Sway = 0.15f,
        Size = (0.6f, 1.05f),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.3f, 1), (1, 0.05f)),
        OpacityOverLife = Curve.Linear((0, 0), (0.15f, 1)),
        Streak = 0.1f,
        Additive = 0.15f,
        Forward = 0.7f,
    };

    /// <summary>The halo of one eye, which makes the glare of the dead tell even from high above.</summary>
    public static Node EyeGlow() =>
        Layers
            .Effect(
                "Eye glow",
                new ParticleLayer
                {
                    Shape = SpriteShape.Glow,
                    Colors = [Color.Hex(0x7FEFFF, 0.55f), Color.Hex(0xA8F6FF, 0.45f)],
                    Rate = 6,
                    Life = (0.5f, 0.8f),
                    Size = (0.75f, 0.95f),
                    SizeOverLife = ParticleLayer.Steady,
                    OpacityOverLife = Layers.FadeInAndOut,
                    Additive = 0.85f,
                    Forward = 1,
                }
            )
            .Node;

    /// <summary>
    /// Shown under one of the dead as it dies: the body chars, glows and crumbles into rising embers and ash.
    /// It starts inactive; showing it starts the burning, shrinking it dies the embers down. Unless it is told to stay,
    /// it leaves the body when shown, and goes when its last ember has.
    /// </summary>
    public static Node Burnout(bool stays = false)
    {
        var embers = Layers.Sparks() with
        {
            Rate = 44,
            Duration = 3.2f,
            Life = (0.9f, 1.7f),
            Radius = (0, 0.7f),
            Height = (0.2f, 2.6f),
            Angle = (0, 35),
            Speed = (0.5f, 1.8f),
            Pull = new(0.3f, 2.2f, 0),
            Drag = 1,
            Sway = 0.5f,
            Size = (0.09f, 0.2f),
            Streak = 0.02f,
        };
        var glow = Layers.Flash(Palette.Fire.WithAlpha(0.35f), 4.2f) with
        {
            Burst = 0,
            Rate = 2.5f,
            Duration = 2.6f,
            Life = 1.1f,
            Offset = new(0, 1.3f, 0),
            OpacityOverLife = Layers.FadeInAndOut,
            Forward = 0.4f,
        };
        var flakes = Layers.Drifting(SpriteShape.Flake, Ash, Ash.Shaded(1.4f)) with
        {
            Rate = 16,
            Duration = 3,
            Life = (1.4f, 2.2f),
            Radius = (0, 0.7f),
            Height = (0.3f, 2.4f),
            Angle = (60, 90),
            Speed = (0.4f, 1),
            Pull = new(0.4f, 0.6f, 0),
            Lands = false,
            Size = (0.12f, 0.24f),
            OpacityOverLife = Layers.FadeOut,
        };
        var smoke = Layers.Puffs(Color.Hex(0x5E5866, 0.4f), Color.Hex(0x7C7684, 0.35f)) with
        {
            Rate = 6,
            Duration = 2.8f,
            Life = (1.4f, 2),
            Offset = new(0, 1.6f, 0),
            Radius = (0, 0.5f),
            Angle = (0, 15),
            Speed = (0.6f, 1),
            Pull = new(0.2f, 0.6f, 0),
            Size = (1, 1.6f),
        };
        var burnout = new Node("Burnout") { Active = false }.With(
            new ParticleEffect(glow, Licks with { Duration = 1.8f, Rate = 30 }, embers, flakes, smoke),
            new BurnAway
            {
                Delay = 0.2f,
                Seconds = 2.4f,
                Lingers = !stays,
            }
        );
        return stays ? burnout : burnout.With(new DestroyWhenSpent());
    }

    /// <summary>
    /// Fire catching frost at a spot, once: flames that lick up from it, a hiss of steam and a few embers. Each blast of
    /// the flamethrower and each bite of the warmth sets one off, so a zombie under fire keeps burning.
    /// </summary>
    public static ParticleEffect Scorch() =>
        Layers.Effect(
            "Scorch",
            Layers.Flash(Palette.Fire.WithAlpha(0.7f), 2.2f) with
            {
                Offset = new(0, 0.6f, 0),
            },
            Licks with
            {
                Rate = 0,
                Burst = 7,
                Life = (0.35f, 0.6f),
                Radius = (0.1f, 0.5f),
                Height = (0, 1.1f),
                Size = (0.5f, 0.85f),
            },
            Layers.Puffs(Steam, Steam.Shaded(0.92f)) with
            {
                Burst = 2,
                Life = (0.7f, 1),
                Offset = new(0, 1.2f, 0),
                Angle = (0, 30),
                Speed = (1, 2),
                Size = (0.6f, 0.9f),
            },
            Layers.Sparks() with
            {
                Burst = 5,
                Offset = new(0, 0.6f, 0),
                Speed = (3, 6),
            }
        );
}
