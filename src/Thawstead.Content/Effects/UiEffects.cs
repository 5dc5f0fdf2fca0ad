/*
 * Builds interface particles by taking a ready-made layer and overriding some of its values. Each
 * call returns a new UiParticles, but both makers share one picture table, so a picture changed
 * there changes in both. Speeds, pulls and sizes are far larger than in the world effects, so
 * values cannot be carried over unscaled. Sparkles scales with its radius: 100 gives a rate of 3 +
 * 100 / 20 = 8, between radii 40 and 100.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Content.Effects;

/// <summary>Celebrations for the interface; each goes on a node with a box.</summary>
public static class UiEffects
{
    /// <summary>
    /// The square's corners span 0.9 across and 0.5 down, so its piece shows as an oblong.
    /// </summary>
    private static readonly Dictionary<SpriteShape, Picture> Pictures = new()
    {
        [SpriteShape.Star] = Symbols.Sparkle,
        [SpriteShape.Square] = new Symbol(
            new Figure(
                [
                    [new(0.05f, 0.25f), new(0.95f, 0.25f), new(0.95f, 0.75f), new(0.05f, 0.75f)],
                ],
                Filled: true
            )
        ),
    };

    public static UiParticles Confetti() =>
        new(
            Pictures,
            Layers.Chips(Palette.Grass, Palette.Fire, Palette.Gem, Palette.FireCore, Color.Hex(0x4FB3F0)) with
            {
                Burst = 90,
                Life = (1.6f, 2.6f),
                Angle = (5, 65),
                Speed = (600, 1700),
                Pull = new(0, -700, 0),
                Drag = 3,
                Sway = 50,
                Lands = false,
                Size = (16, 28),
            }
        );

    /// <summary>Twinkles within the radius for as long as its node is active.</summary>
    public static UiParticles Sparkles(float radius) =>
        new(
            Pictures,
            Layers.Stars(Color.White, Palette.FireCore, Color.Hex(0xFFC14A)) with
            {
                Rate = 3 + radius / 20,
                Direction = Vector3.UnitZ,
                Radius = (radius * 0.4f, radius),
                Pull = new(0, 30, 0),
                Size = (20, 42),
            }
        );
}
