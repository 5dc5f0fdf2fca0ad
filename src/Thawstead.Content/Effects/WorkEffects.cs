/*
 * Composes the world effects for work from the ready-made layers in Layers, using with-expressions
 * to override counts, ranges and timing. One-off effects set a Burst, while BuildingDust sets a
 * Rate that grows with the site: radius 3 gives 12 puffs and 6 chips. Each call builds a new
 * effect, so a caller may alter its own: GolemSite turns PlaysOnEnable off, and SpotFeedback adds
 * DestroyWhenSpent to the tree crash. The colour arrays are shared between effects, so recolouring
 * one touches several.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;

namespace Thawstead.Content.Effects;

/// <summary>What flies when the camp chops, mines, picks and builds.</summary>
public static class WorkEffects
{
    /// <summary>
    /// Used by the wood chips and by the chips in the building dust. The readonly keyword guards
    /// the reference and not the elements, so treat these arrays as constants.
    /// </summary>
    private static readonly Color[] Wood = [Color.Hex(0xF0CC8E), Color.Hex(0xDDAA66), Palette.Timber];
    /// <summary>
    /// Shared by the blow and the crash of a pine, so that both shed the same foliage.
    /// </summary>
    private static readonly Color[] Needles = [Palette.Pine, Color.Hex(0x4FA06A), Color.Hex(0x23634A)];
    /// <summary>
    /// The alpha of 0.85 is part of the colours, so it reaches the wood chips, the building dust
    /// and the finished building alike.
    /// </summary>
    private static readonly Color[] Dust = [Color.Hex(0xFFFAEE, 0.85f), Color.Hex(0xFFEFD2, 0.85f)];
    /// <summary>
    /// Snow colours for both puffs and chips: SnowPuff and SnowShed pass them to each kind of
    /// layer, TreeCrash to its puffs alone.
    /// </summary>
    private static readonly Color[] Powder = [Color.White.WithAlpha(0.9f), Color.Hex(0xD3E2F5, 0.9f)];

    /// <summary>
    /// SpotFeedback.Pine passes this method itself, not a finished effect, so the impact component
    /// can make one when it needs it. The leaves come from a ring of radius 1 to 1.6, out among the
    /// boughs, while the chips and dust are given Forward instead.
    /// </summary>
    public static ParticleEffect WoodChips() =>
        Layers
            .Effect(
                "Wood chips",
                Layers.Chips(Wood) with
                {
                    Burst = 9,
                    Forward = 0.8f,
                },
                Layers.Puffs(Dust) with
                {
                    Burst = 2,
                    Size = (0.6f, 0.9f),
                    Forward = 0.8f,
                },
                Layers.Drifting(SpriteShape.Leaf, Needles) with
                {
                    Burst = 5,
                    Radius = (1, 1.6f),
                    Height = (0, 2),
                    Size = (0.3f, 0.45f),
                }
            )
            .Raised(1.1f);

    /// <summary>
    /// Lighter and darker chips are derived from the one stone colour, so a change to the palette
    /// carries through all three shades. The golem's platform uses this effect as well as the rock,
    /// so a change made for mining also shows there.
    /// </summary>
    public static ParticleEffect StoneChips() =>
        Layers
            .Effect(
                "Stone chips",
                Layers.Chips(Palette.Stone, Palette.Stone.Shaded(1.3f), Palette.Stone.Shaded(0.7f)) with
                {
                    Burst = 10,
                    Forward = 0.8f,
                },
                Layers.Puffs(Color.Hex(0xCBD0DA, 0.8f)) with
                {
                    Burst = 4,
                    Forward = 0.8f,
                },
                Layers.Sparks() with
                {
                    Burst = 4,
                    Forward = 0.8f,
                }
            )
            .Raised(1.1f);

    /// <summary>
    /// Weighted the other way from StoneChips: 16 sparks and 6 chips here, against 4 and 10 there,
    /// so that iron can be told from rock at a blow. The flash takes its count from Layers, as no
    /// Burst is set here.
    /// </summary>
    public static ParticleEffect IronSparks() =>
        Layers
            .Effect(
                "Iron sparks",
                Layers.Flash(Palette.FireCore, 2.4f),
                Layers.Sparks() with
                {
                    Burst = 16,
                    Forward = 0.8f,
                },
                Layers.Chips(Palette.Iron, Palette.Rust) with
                {
                    Burst = 6,
                    Forward = 0.8f,
                }
            )
            .Raised(1.1f);

    /// <summary>
    /// Height starts below zero, so the leaves spread over a band of 1.4 around the level set by
    /// Raised, and not just above it.
    /// </summary>
    public static ParticleEffect Leaves() =>
        Layers
            .Effect(
                "Leaves",
                Layers.Drifting(SpriteShape.Leaf, Palette.Grass, Color.Hex(0x4F9E3C), Palette.Autumn) with
                {
                    Burst = 9,
                    Radius = (1, 1.9f),
                    Height = (-0.6f, 0.8f),
                }
            )
            .Raised(3);

    /// <summary>
    /// The chips layer is turned into round flakes by overriding its Shape. A range such as Radius
    /// takes either a single number or a pair, so 0.4 here means one fixed radius.
    /// </summary>
    public static ParticleEffect SnowPuff() =>
        Layers.Effect(
            "Snow puff",
            Layers.Puffs(Powder) with
            {
                Burst = 9,
                Offset = new(0, 0.4f, 0),
                Radius = 0.4f,
            },
            Layers.Chips(Powder) with
            {
                Shape = SpriteShape.Disc,
                Burst = 12,
                Size = (0.12f, 0.24f),
            }
        );

    /// <summary>The snow that a pine shakes off its boughs as it starts to fall, from its foot to its tip.</summary>
    public static ParticleEffect SnowShed() =>
        Layers.Effect(
            "Snow shed",
            Layers.Puffs(Powder) with
            {
                Burst = 16,
                Height = (1.2f, 5.5f),
                Radius = (0.6f, 1.6f),
                Life = (0.8f, 1.3f),
                Size = (1.2f, 2),
                // Inside the thaw a pine has no snow to shed.
                MeltsInWarmth = true,
            },
            Layers.Chips(Powder) with
            {
                Shape = SpriteShape.Disc,
                Burst = 24,
                Height = (1.2f, 5.5f),
                Radius = (0.4f, 1.6f),
                Life = (0.9f, 1.4f),
                Speed = (1.5f, 3.5f),
                Size = (0.12f, 0.26f),
                MeltsInWarmth = true,
            }
        );

    /// <summary>The cloud under a tree that falls, along +y: it is shown on a node that falls with the tree.</summary>
    public static ParticleEffect TreeCrash()
    {
        // Both layers wait this long, because the effect starts with the fall and must burst at
        // the landing. If the length of the fall changes, change this too, or the cloud comes too
        // early or too late.
        const float impact = 1.25f;
        // Measured along the trunk from the offset's y of 3, so the cloud covers 3 - 2 = 1 to 3 +
        // 2.5 = 5.5.
        var along = new Between(-2, 2.5f);
        // The offset turns with the falling node. Once its y lies forwards along the ground, its z
        // points down, so the 2.4 on z puts the cloud beneath the trunk.
        var lowered = new Vector3(0, 3, 2.4f);
        return Layers.Effect(
            "Tree crash",
            Layers.Puffs(Powder) with
            {
                Burst = 14,
                Delay = impact,
                Offset = lowered,
                Height = along,
                Radius = 0.6f,
                Size = (1.3f, 2),
            },
            Layers.Drifting(SpriteShape.Leaf, Needles) with
            {
                Burst = 14,
                Delay = impact,
                Offset = lowered,
                Height = along,
                Speed = (4, 8),
            }
        );
    }

    /// <summary>Rises round a site of the given radius for as long as its node is active.</summary>
    public static ParticleEffect BuildingDust(float radius) =>
        Layers.Effect(
            "Dust",
            Layers.Puffs(Dust) with
            {
                Rate = 4 * radius,
                Life = (0.9f, 1.5f),
                Radius = (radius * 0.6f, radius),
                Height = (0.4f, 1.4f),
                Speed = (1, 2.5f),
                Size = (1.2f, 2),
                OpacityOverLife = Layers.FadeInAndOut,
            },
            Layers.Chips(Wood) with
            {
                Rate = 2 * radius,
                Radius = (0, radius * 0.8f),
                Height = (1, 2),
                Angle = (5, 35),
            }
        );

    /// <summary>A ring of dust, a shower of stars and confetti round a finished building of the given radius.</summary>
    public static ParticleEffect BuildingComplete(float radius = 3) =>
        Layers.Effect(
            "Building complete",
            Layers.Ripple(Palette.FireCore.WithAlpha(0.7f), radius * 3.8f),
            Layers.Puffs(Dust) with
            {
                Burst = 22,
                Life = (0.55f, 0.8f),
                Offset = new(0, 0.7f, 0),
                Radius = radius * 0.8f,
                Angle = (75, 90),
                Speed = (5, 8),
                Size = (1.6f, 2.4f),
            },
            Layers.Stars(Palette.FireCore, Color.Hex(0xFFC14A), Color.White) with
            {
                Burst = 18,
                Life = (0.5f, 0.8f),
                Radius = (radius * 0.4f, radius),
                Height = (1, 4),
                Angle = (0, 40),
                Speed = (4, 9),
                Drag = 3,
                Size = (0.9f, 1.7f),
                Forward = 2,
            },
            Layers.Chips(Palette.Grass, Palette.Fire, Palette.Gem, Palette.FireCore, Color.Hex(0x4FB3F0)) with
            {
                Burst = 30,
                Life = (0.6f, 0.8f),
                Radius = (0, radius * 0.7f),
                Height = 2,
                Angle = (5, 40),
                Speed = (12, 20),
                Drag = 3,
                Size = (0.22f, 0.36f),
            }
        );
}
