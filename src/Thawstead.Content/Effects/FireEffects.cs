/*
 * Builds flames, smoke, a flame jet and impact effects out of particle layers. The static fields
 * hold base layers, and the methods copy them using "with", so a setting that a copy doesn't
 * override follows the base. Lasting effects emit by Rate, and several take a HeadStart so that
 * they appear already burning; the brief ones rely on Burst or a limited Duration. Field order
 * matters: static initialisers run from top to bottom, so Lick must stand before Tongues, and
 * Tongues before Flames.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;

namespace Thawstead.Content.Effects;

/// <summary>Everything that burns.</summary>
public static class FireEffects
{
    /// <summary>
    /// A share of the tongue's own size over its life: one of size 1.2 starts at 0.66, is full
    /// after a quarter of its life and ends at 0.06.
    /// </summary>
    private static readonly Curve Lick = Curve.Smooth((0, 0.55f), (0.25f, 1), (1, 0.05f));

    /// <summary>
    /// Base for the flame layers here, in the jet and in the torch impact, so a change to Sway or
    /// Lick reaches them all. Opacity is full after 12% of the life and has no later fall; the
    /// shrinking in Lick is what makes a tongue go without a pop.
    /// </summary>
    private static readonly ParticleLayer Tongues = new()
    {
        Shape = SpriteShape.Flame,
        Colors = [Color.Hex(0xFF6A1F), Color.Hex(0xF4511E)],
        EndColor = Color.Hex(0xE2381B),
        Rate = 17,
        Life = (0.55f, 0.85f),
        Offset = new(0, 0.35f, 0),
        Radius = (0, 0.36f),
        Angle = (-14, -4),
        Speed = (0.6f, 1.1f),
        Pull = new(0.15f, 1.5f, 0),
        Sway = 0.1f,
        Size = (0.85f, 1.2f),
        SizeOverLife = Lick,
        OpacityOverLife = Curve.Linear((0, 0), (0.12f, 1)),
        Streak = 0.12f,
        Additive = 0.08f,
    };

    /// <summary>
    /// Fire and Torch share these layers; smoke is kept out so that a torch has none. The three
    /// tongue layers nest: as the colours get paler, Radius shrinks from 0.36 to 0.24 to 0.14 and
    /// the longest Life from 0.85 to 0.65 to 0.5, which keeps the pale core low and in the middle.
    /// </summary>
    private static readonly ParticleLayer[] Flames =
    [
        new()
        {
            // At Rate 3 and Life 0.9 about 2.7 glows overlap, and each fades in and out, so the
            // halo wavers without blinking.
            Shape = SpriteShape.Glow,
            Colors = [Palette.Fire.WithAlpha(0.24f)],
            Rate = 3,
            Life = 0.9f,
            Offset = new(0, 0.7f, 0),
            Size = (2.8f, 3.4f),
            SizeOverLife = ParticleLayer.Steady,
            OpacityOverLife = Layers.FadeInAndOut,
            Additive = 0.6f,
        },
        Tongues,
        Tongues with
        {
            Colors = [Color.Hex(0xFFA52E)],
            EndColor = Palette.Fire,
            Rate = 14,
            Life = (0.45f, 0.65f),
            Radius = (0, 0.24f),
            Size = (0.7f, 0.95f),
            Forward = 0.6f,
        },
        Tongues with
        {
            Colors = [Color.Hex(0xFFF3C0), Palette.FireCore],
            EndColor = Color.Hex(0xFFCB4F),
            Rate = 12,
            Life = (0.35f, 0.5f),
            Offset = new(0, 0.28f, 0),
            Radius = (0, 0.14f),
            Speed = (0.4f, 0.7f),
            Size = (0.45f, 0.65f),
            Forward = 1,
        },
        Layers.Sparks() with
        {
            Rate = 6,
            Life = (0.8f, 1.6f),
            Offset = new(0, 0.7f, 0),
            Radius = (0, 0.4f),
            Angle = (0, 25),
            Speed = (1.4f, 2.4f),
            Pull = new(0.5f, 1, 0),
            Drag = 0.8f,
            Sway = 0.35f,
            Size = (0.045f, 0.08f),
            Streak = 0.035f,
        },
    ];

    /// <summary>
    /// Base for every smoke in this class but the jet's. Its Offset lifts it above the flames of
    /// Fire, so users without such flames must replace it, as Chimney, Plume and Embers do. Fading
    /// in replaces the FadeOut of Puffs, which would show each new puff at full strength at once.
    /// </summary>
    private static readonly ParticleLayer Smoke = Layers.Puffs(
        Color.Hex(0x8C8794, 0.3f),
        Color.Hex(0xA9A4AC, 0.3f)
    ) with
    {
        EndColor = Color.Hex(0xDDE2EC, 0.25f),
        Rate = 2.6f,
        Life = (2, 2.8f),
        Offset = new(0, 1.35f, 0),
        Radius = (0, 0.15f),
        Angle = (0, 10),
        Speed = (0.8f, 1.1f),
        Pull = new(0.3f, 0.35f, 0.1f),
        Drag = 0.6f,
        Sway = 0.2f,
        OpacityOverLife = Layers.FadeInAndOut,
        Forward = -0.4f,
    };

    /// <summary>An open fire with its smoke and light, as wide as the size and nearly twice as tall.</summary>
    public static Node Fire(float size)
    {
        // The scale on the node sizes all the layers together. HeadStart 3 is longer than the
        // longest smoke life of 2.8, so the column is already full when the fire appears.
        var fire = new Node("Fire") { LocalScale = new(size) }.With(
            new ParticleEffect([.. Flames, Smoke]) { HeadStart = 3 }
        );
        // The range is worked out from the size, with a floor of 4 so that small fires still light
        // their surroundings: size 1 gives 7, size 2 gives 10. Add hands back the light and not
        // the node, hence the separate return.
        fire.AddChild("Glow", new Vector3(0, 1, 0)).Add(new GlowLight { Range = 4 + size * 3 });
        return fire;
    }

    /// <summary>The flame of a torch or a lantern, which lights nothing around it.</summary>
    public static Node Torch(float size = 0.45f) =>
        new Node("Flame") { LocalScale = new(size) }.With(new ParticleEffect(Flames) { HeadStart = 1 });

    /// <summary>The thread of smoke from a chimney.</summary>
    public static Node Chimney(float size = 1) =>
        new Node("Smoke") { LocalScale = new(size) }.With(
            new ParticleEffect(Smoke with { Offset = default }) { HeadStart = 3 }
        );

    /// <summary>A thick column of smoke, some twelve units tall, to be seen from far off.</summary>
    public static Node Plume() =>
        new Node("Plume").With(
            new ParticleEffect(
                Smoke with
                {
                    Colors = [Color.Hex(0x6F6A78, 0.55f), Color.Hex(0x8C8794, 0.5f)],
                    EndColor = Color.Hex(0xC9CED9, 0.3f),
                    Rate = 7,
                    Life = (4.5f, 5.5f),
                    Offset = default,
                    Radius = (0, 0.5f),
                    Speed = (2.4f, 2.8f),
                    Pull = new(0.5f, 0.4f, 0.2f),
                    Drag = 0.15f,
                    Size = (2.2f, 3),
                }
            )
            {
                // Longer than the longest puff life of 5.5, so the column stands at its full
                // height from the start.
                HeadStart = 6,
            }
        );

    /// <summary>A jet about five units long, along +z, for as long as its node is active.</summary>
    public static Node Flamethrower()
    {
        // Angle spreads round Direction, here a cone of up to 10 degrees about +z. Without Drag
        // the fastest puff would fly 17 × 0.5 = 8.5 units, so Speed, Life and Drag must be tuned
        // together to keep the length. Size starts at 0.15 of full, which keeps the stream thin
        // where it leaves the nozzle.
        var jet = Layers.Puffs(Color.Hex(0xFF9A30), Palette.Fire) with
        {
            EndColor = Layers.Ember,
            Rate = 55,
            Life = (0.35f, 0.5f),
            Direction = Vector3.UnitZ,
            Angle = (0, 10),
            Speed = (13, 17),
            Pull = new(0, 6, 0),
            Drag = 2,
            Size = (1.1f, 1.7f),
            SizeOverLife = Curve.Smooth((0, 0.15f), (0.7f, 1), (1, 0.6f)),
            Spin = 300,
            Additive = 0.3f,
        };
        // Copied from the jet, so Rate, Speed and Drag stay in step with it. The shorter life ends
        // the pale heat well before the far end: 17 × 0.32 is about 5.4 units before drag, against
        // 8.5.
        var core = jet with
        {
            Colors = [Color.Hex(0xFFF3C0)],
            EndColor = Color.Hex(0xFFC14A),
            Life = (0.2f, 0.32f),
            Angle = (0, 5),
            Size = (0.6f, 0.9f),
            Forward = 0.8f,
        };
        // Tongues that lick out of the stream, so it reads as flame and not as a cloud.
        var tongues = Tongues with
        {
            Rate = 30,
            Life = (0.28f, 0.42f),
            Offset = default,
            Direction = Vector3.UnitZ,
            Angle = (0, 14),
            Speed = (10, 14),
            Pull = new(0, 5, 0),
            Drag = 1.5f,
            Size = (0.8f, 1.3f),
            Streak = 0.02f,
            Additive = 0.25f,
        };
        // Dark smoke where the flame dies, which only shows at the far end.
        var smoke = Layers.Puffs(Color.Hex(0x5C5058, 0.5f)) with
        {
            Rate = 9,
            Life = (0.7f, 0.9f),
            Direction = Vector3.UnitZ,
            Angle = (0, 12),
            Speed = (9, 11),
            Pull = new(0, 3, 0),
            Drag = 2.2f,
            Size = (1, 1.5f),
            OpacityOverLife = Curve.Smooth((0, 0), (0.45f, 0), (0.65f, 0.6f), (1, 0)),
        };
        // Sparks brings neither Rate nor Burst, so Rate has to be set here. The angle reaches 22
        // degrees against the jet's 10, which throws sparks clear of the stream, and the downward
        // Pull from Sparks makes them drop.
        var sparks = Layers.Sparks() with
        {
            Rate = 22,
            Direction = Vector3.UnitZ,
            Angle = (5, 22),
            Speed = (14, 22),
            Streak = 0.03f,
        };
        // Returns the node and not the effect, since the caller starts and stops the jet through
        // the node's Active.
        return Layers.Effect("Jet", smoke, jet, tongues, core, sparks).Node;
    }

    /// <summary>
    /// A single blow, reached through the effect table. Tongues carries a Rate of 17, so it must be
    /// set to 0 beside the Burst or flames would keep coming; the other layers have no Rate to
    /// cancel. Offset goes back to the point struck, and the strong upward Pull bends the scattered
    /// flames up.
    /// </summary>
    public static ParticleEffect TorchImpact() =>
        Layers.Effect(
            "Torch impact",
            Layers.Flash(Palette.Fire, 3),
            Tongues with
            {
                Rate = 0,
                Burst = 7,
                Life = (0.3f, 0.5f),
                Offset = default,
                Angle = (10, 80),
                Speed = (2, 4),
                Pull = new(0, 9, 0),
                Drag = 4,
                Colors = [Palette.FireCore, Palette.Fire],
                Forward = 0.6f,
            },
            Layers.Sparks() with
            {
                Burst = 12,
            },
            // What it strikes is frost: shards of it fly, and it hisses.
            Layers.Chips(Palette.Ice, Palette.Snow) with
            {
                Burst = 6,
                Size = (0.1f, 0.2f),
                Speed = (3, 6),
            },
            Layers.Puffs(Color.Hex(0xE4EEF8, 0.45f)) with
            {
                Burst = 2,
                Life = (0.6f, 0.9f),
                Size = (0.5f, 0.8f),
            }
        );

    /// <summary>What is left of one of the dead, rising from where it lay.</summary>
    public static ParticleEffect Embers() =>
        Layers.Effect(
            "Embers",
            Layers.Sparks() with
            {
                Burst = 10,
                Rate = 34,
                Duration = 1.1f,
                Life = (0.8f, 1.5f),
                Radius = (0, 1),
                Height = (0.1f, 1.1f),
                Angle = (0, 30),
                Speed = (0.6f, 2),
                Pull = new(0.5f, 2.6f, 0),
                Drag = 1,
                Sway = 0.4f,
                Size = (0.1f, 0.22f),
            },
            Smoke with
            {
                Rate = 7,
                Duration = 1,
                Life = (1, 1.5f),
                Offset = new(0, 0.5f, 0),
                Radius = (0, 0.8f),
            }
        );
}
