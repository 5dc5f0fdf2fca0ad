/*
 * Puts together the effects for healing, gems and breaking ice from fresh copies of the base
 * layers, each effect on a node of its own. Heal and GemSparkle emit by Rate and run until their
 * user stops them, so they set the Burst that Ripple and Flash bring to 0. GemBurst and IceShatter
 * use Burst alone and are over once their particles have died. The heights in IceShatter, with
 * chips from 0.4 to 3 and the flash at 1.6, are fitted to a block three units tall and must change
 * along with it.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;

namespace Thawstead.Content.Effects;

/// <summary>Healing, gems and thawing ice.</summary>
public static class MagicEffects
{
    /// <summary>
    /// Ties the ring and the rising plus signs of Heal together; the ring takes it at 0.8 opacity.
    /// With Rate 1 and Life 1.3, a new ring starts while the last still has 0.3 to go, so the pulse
    /// has no gap. Swell takes each ring of size 3 from 1.05 to 3.45.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x6FE88A);

    /// <summary>Rises round a hero until it is taken away.</summary>
    public static ParticleEffect Heal() =>
        Layers.Effect(
            "Heal",
            Layers.Ripple(Mint.WithAlpha(0.8f), 3) with
            {
                Burst = 0,
                Rate = 1,
                Life = 1.3f,
            },
            Layers.Stars(Mint, Color.Hex(0x38C463)) with
            {
                Shape = SpriteShape.Plus,
                Rate = 4,
                Life = (1, 1.4f),
                Radius = (0.6f, 1),
                Height = (0.6f, 1.8f),
                Speed = (1.2f, 1.8f),
                Size = (0.4f, 0.65f),
                SizeOverLife = ParticleLayer.Pop,
                Spin = 0,
                Additive = 0,
                Forward = 0.8f,
            },
            Layers.Stars(Color.Hex(0xE6FFD9)) with
            {
                Rate = 5,
                Radius = (0.6f, 1.1f),
                Height = (0.3f, 2.6f),
                Speed = 1,
            }
        );

    /// <summary>Glints on a gem for as long as its node is active.</summary>
    public static ParticleEffect GemSparkle() =>
        Layers.Effect(
            "Gem sparkle",
            Layers.Flash(Palette.Gem.WithAlpha(0.4f), 2.8f) with
            {
                Burst = 0,
                Rate = 1.5f,
                Life = 1.6f,
                OpacityOverLife = Layers.FadeInAndOut,
                Additive = 0.35f,
                Forward = 0,
            },
            Layers.Stars(Color.White, Color.Hex(0xF0B8FF)) with
            {
                Rate = 5,
                Radius = (0.2f, 0.8f),
                Height = (-0.3f, 0.8f),
                Speed = 0.4f,
                Forward = 0.8f,
            }
        );

    /// <summary>A collected gem vanishes.</summary>
    public static ParticleEffect GemBurst() =>
        Layers.Effect(
            "Gem burst",
            Layers.Flash(Palette.Gem, 4),
            Layers.Stars(Color.White, Color.Hex(0xF0B8FF)) with
            {
                Burst = 10,
                Radius = (0.2f, 1),
                Speed = 3,
            }
        );

    /// <summary>A block of ice about three units tall bursts.</summary>
    public static ParticleEffect IceShatter() =>
        Layers.Effect(
            "Ice shatter",
            Layers.Flash(Color.White, 7) with
            {
                Offset = new(0, 1.6f, 0),
            },
            Layers.Ripple(Palette.Ice, 9),
            Layers.Chips(Palette.Ice, Color.White, Color.Hex(0x6FBFE3)) with
            {
                Burst = 34,
                Life = (1, 1.7f),
                Radius = (0.5f, 1.1f),
                Height = (0.4f, 3),
                Size = (0.25f, 0.65f),
            },
            Layers.Puffs(Color.Hex(0xE4F5FC, 0.85f)) with
            {
                Burst = 12,
                Radius = 0.9f,
                Height = (0.5f, 2),
                Size = (1.4f, 2.2f),
            },
            Layers.Drifting(SpriteShape.Flake, Color.White, Palette.Ice) with
            {
                Burst = 14,
                Height = (1.5f, 3.5f),
                Speed = (4, 8),
                Size = (0.45f, 0.8f),
            }
        );
}
