using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;

namespace Thawstead.Content.Effects;

/// <summary>The wind's share of the weather; the falling snow is the sky's own.</summary>
public static class WeatherEffects
{
    /// <summary>Wider than the ground seen at the farthest zoom, so that no wrapping shows.</summary>
    private const float GroundTile = 104;

    /// <summary>About the spot before the lens where the near flakes drift.</summary>
    private const float NearTile = 18;

    private static readonly Vector3 Breeze = new Vector3(1, 0, -0.2f).Normalized();
    private static readonly Vector3 Gale = new Vector3(30, -8, -5).Normalized();
    private static readonly Color Spray = Color.Hex(0xF4F8FF);
    private static readonly Color Shadowed = Color.Hex(0xDCE6F5);

    /// <summary>Snow that the breeze lifts off the drifts and trails over the ground; a child of the view's centre.</summary>
    public static ParticleEffect Spindrift() =>
        Ground(
            "Spindrift",
            // Long sheets that stream along the surface.
            new()
            {
                Shape = SpriteShape.Glow,
                Colors = [Color.White.WithAlpha(0.5f), Spray.WithAlpha(0.42f)],
                Rate = 130,
                Life = (2.6f, 4),
                // High enough to clear the swells of the ground, which would hide the half of them.
                Offset = new(0, 0.45f, 0),
                Radius = (0, 0.3f),
                Direction = Breeze,
                Angle = (0, 2),
                Speed = (3.5f, 6),
                Size = (0.25f, 0.42f),
                SizeOverLife = ParticleLayer.Steady,
                OpacityOverLife = Layers.FadeInAndOut,
                Streak = 2.4f,
                MeltsInWarmth = true,
            },
            // Grains hopping along in the sheets.
            new()
            {
                Shape = SpriteShape.Disc,
                Colors = [Color.White.WithAlpha(0.9f), Spray.WithAlpha(0.8f)],
                Rate = 220,
                Life = (1.2f, 2),
                Offset = new(0, 0.4f, 0),
                Radius = (0, 0.3f),
                Direction = Breeze,
                Angle = (0, 8),
                Speed = (5, 8),
                Pull = new(0, -0.5f, 0),
                Size = (0.07f, 0.11f),
                SizeOverLife = ParticleLayer.Steady,
                OpacityOverLife = Layers.FadeInAndOut,
                Streak = 0.05f,
                MeltsInWarmth = true,
            },
            // Puffs where a gust catches a crest.
            new()
            {
                Shape = SpriteShape.Glow,
                Colors = [Spray.WithAlpha(0.3f)],
                Rate = 24,
                Life = (1.6f, 2.6f),
                Offset = new(0, 0.3f, 0),
                Direction = Breeze,
                Angle = (0, 15),
                Speed = (2.5f, 4.5f),
                Pull = new(0, -0.5f, 0),
                Drag = 0.3f,
                Size = (1.4f, 2.4f),
                SizeOverLife = Layers.Swell,
                OpacityOverLife = Layers.FadeInAndOut,
                Streak = 0.25f,
                MeltsInWarmth = true,
            }
        );

    /// <summary>A few big, slow flakes just before the lens; a child of the camera.</summary>
    public static ParticleEffect NearFlakes()
    {
        var effect = new Node("Near flakes") { LocalPosition = new(0, 0, 11) }.Add(
            new ParticleEffect(
                new ParticleLayer
                {
                    Shape = SpriteShape.Disc,
                    Colors = [Color.White.WithAlpha(0.75f), Spray.WithAlpha(0.6f)],
                    Rate = 7,
                    Life = (6, 9),
                    Radius = (0, 4),
                    Height = (-3.5f, 3.5f),
                    Pull = new(0.35f, -0.7f, -0.05f),
                    Drag = 1,
                    Sway = 0.9f,
                    Size = (0.13f, 0.22f),
                    SizeOverLife = ParticleLayer.Steady,
                    OpacityOverLife = Layers.FadeInAndOut,
                }
            )
            {
                Tile = NearTile,
                HeadStart = 9,
            }
        );
        return effect;
    }

    /// <summary>The gale that comes with the dead: snow driven sideways and gusts over the ground.</summary>
    public static ParticleEffect Blizzard() =>
        Ground(
            "Blizzard",
            // Driven snow, falling across the whole depth of the air the camera looks through.
            new()
            {
                Shape = SpriteShape.Disc,
                Colors = [Color.White.WithAlpha(0.85f), Spray.WithAlpha(0.7f), Shadowed.WithAlpha(0.6f)],
                Rate = 520,
                Life = (0.9f, 1.4f),
                Offset = new(0, 13, 0),
                Radius = (0, 7),
                Direction = Gale,
                Angle = (0, 5),
                Speed = (26, 36),
                Size = (0.06f, 0.1f),
                SizeOverLife = ParticleLayer.Steady,
                OpacityOverLife = Layers.FadeInAndOut,
                Streak = 0.045f,
            },
            // Gusts: veils of blown snow that sweep over the camp.
            new()
            {
                Shape = SpriteShape.Glow,
                Colors = [Spray.WithAlpha(0.2f), Shadowed.WithAlpha(0.16f)],
                Rate = 13,
                Life = (1.6f, 2.6f),
                Offset = new(0, 1.6f, 0),
                Radius = (0, 1.4f),
                Direction = new Vector3(1, -0.04f, -0.16f).Normalized(),
                Angle = (0, 4),
                Speed = (15, 22),
                Size = (5, 9),
                SizeOverLife = Layers.Swell,
                OpacityOverLife = Layers.FadeInAndOut,
                Streak = 0.12f,
            },
            // Snow racing over the ground in snakes.
            new()
            {
                Shape = SpriteShape.Glow,
                Colors = [Spray.WithAlpha(0.42f)],
                Rate = 70,
                Life = (0.9f, 1.5f),
                Offset = new(0, 0.45f, 0),
                Radius = (0, 0.3f),
                Direction = new Vector3(1, 0, -0.16f).Normalized(),
                Angle = (0, 5),
                Speed = (11, 17),
                Size = (0.5f, 0.9f),
                SizeOverLife = ParticleLayer.Steady,
                OpacityOverLife = Layers.FadeInAndOut,
                Streak = 0.42f,
            }
        );

    private static ParticleEffect Ground(string name, params ParticleLayer[] layers) =>
        new Node(name).Add(new ParticleEffect(layers) { Tile = GroundTile, HeadStart = 4 });
}
