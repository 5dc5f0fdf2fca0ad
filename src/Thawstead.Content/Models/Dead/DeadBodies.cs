using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Dead;

/// <summary>
/// The bodies of the dead: frost-blue, hunched and ragged, with glowing eyes. They stand on the bones of
/// <see cref="HumanBones"/>, so the clips of the dead and the player of people's clips both move them.
/// </summary>
public static class DeadBodies
{
    private static readonly Color Rope = Color.Hex(0x8E7A58);
    private static readonly Color Cowl = Color.Hex(0x4A6CA8);

    private static readonly DeadModel[] Models =
    [
        new(
            new DeadLook
            {
                Name = "Shambler",
                Skin = Color.Hex(0x86C8F4),
                Rags = Cowl,
                Trousers = Color.Hex(0x3E4A74),
                Reach = 0.12f,
                Sunk = 0.06f,
                Hairdo = hair =>
                {
                    Hairdos.Nape(hair);
                    Hood(hair.Paint(Cowl.Shaded(0.78f), Rags.Frosted(Cowl, 0.55f)));
                },
                Outfit = TornParka,
            },
            seed: 3
        ),
        new(
            new DeadLook
            {
                Name = "Brute",
                Skin = Color.Hex(0x78B6EE),
                Rags = Color.Hex(0x584C74),
                Trousers = Color.Hex(0x3C466E),
                Girth = 1.55f,
                Size = 1.36f,
                Reach = 0.42f,
                Sunk = 0.24f,
                HeadSize = 0.8f,
                Limbs = 1.55f,
                Sleeves = false,
                // Bald, and frosted over.
                Hairdo = scalp => Rags.Crystals(scalp.At(0.22, 0.5, -0.12).Turn(-24, 0, -28), 0.9),
                Outfit = BareChest,
            },
            seed: 5
        ),
        new(
            new DeadLook
            {
                Name = "Runner",
                Skin = Color.Hex(0x94D2F6),
                Rags = Color.Hex(0x4E58A4),
                Trousers = Color.Hex(0x3C4870),
                Hair = Color.Hex(0x6E82BC),
                Girth = 0.8f,
                Size = 0.96f,
                Reach = 0.22f,
                HeadSize = 0.94f,
                Limbs = 0.8f,
                Hairdo = StringyHair,
                Outfit = Tunic,
            },
            seed: 7
        ),
    ];

    /// <summary>A detached body of the kind, with a rig on its root; each call makes a new one.</summary>
    public static Node Build(DeadKind kind) => ModelOf(kind).Build();

    /// <summary>How much bigger than a person the kind is; its strides are as much longer.</summary>
    public static float SizeOf(DeadKind kind) => ModelOf(kind).Size;

    /// <summary>The body at rest, for icons and previews.</summary>
    public static Mesh MeshOf(DeadKind kind) => ModelOf(kind).Mesh;

    private static DeadModel ModelOf(DeadKind kind) =>
        Enum.IsDefined(kind)
            ? Models[(int)kind]
            : throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such kind of the dead.");

    private static void TornParka(DeadLook look, Pen hips, Pen chest)
    {
        var coat = hips.Paint(look.Rags.Shaded(0.82f), look.Rags);
        coat.Lathe(default, 10, (0.58, -0.08), (0.52, 0.22));
        Rags.Tatters(hips.Paint(look.Rags.Shaded(0.78f)), 0.58, -0.06, 0.45, 9);
        hips.Paint(Rope).Shell(default, 10, (0.54, 0.12), (0.53, 0.2));
        chest
            .Paint(look.Rags.Shaded(0.9f), Rags.Frosted(look.Rags))
            .Mottled(0.06)
            .Lathe(default, 10, (0.52, 0), (0.56, 0.3), (0.5, 0.62), (0.3, 0.76));
        // The hood has fallen back, and rounds the hunch.
        chest.Paint(look.Rags.Shaded(0.78f)).Ball((0, 0.64, -0.4), (0.44, 0.26, 0.28), 6);
        Rags.Tear(chest.Yaw(28).At(0, 0.4, 0.54), look.Skin, 0.14, 0.11);
        Rags.Tear(chest.Yaw(-140).At(0, 0.22, 0.53), look.Skin, 0.11, 0.15);
        Rags.Tear(hips.Yaw(-30).At(0, 0.04, 0.56), look.Skin, 0.1, 0.08);
        Rags.Crystals(chest.At(0.34, 0.7, -0.12).Turn(-10, 0, -34), 1);
    }

    private static void BareChest(DeadLook look, Pen hips, Pen chest)
    {
        hips.Paint(look.Trousers.Shaded(0.88f), look.Trousers)
            .Lathe(default, 10, (0.42, -0.2), (0.5, -0.04), (0.5, 0.2));
        hips.Paint(Rope).Shell(default, 10, (0.51, 0.12), (0.52, 0.2));
        Rags.Tatters(hips.Paint(look.Rags), 0.5, 0.14, 0.3, 4);
        var skin = chest.Paint(look.Skin.Shaded(0.86f), look.Skin.Shaded(1.05f)).Mottled(0.09);
        skin.Lathe(default, 10, (0.46, 0), (0.54, 0.26), (0.62, 0.54), (0.56, 0.7), (0.3, 0.8));
        // The hump between the shoulders, into which the head has sunk.
        skin.Ball((0, 0.62, -0.16), (0.5, 0.28, 0.4), 8);
        skin.Mirror().Ball((0.2, 0.44, 0.42), (0.22, 0.15, 0.1), 6);
        var braces = chest.Paint(Rope).Mirror();
        braces.Beam((0.22, 0.02, 0.42), (0.28, 0.66, 0.36), 0.05, 0.04);
        braces.Beam((0.28, 0.66, 0.36), (0.26, 0.7, -0.3), 0.05, 0.04);
        braces.Beam((0.26, 0.7, -0.3), (0.2, 0.02, -0.44), 0.05, 0.04);
        Rags.Cracks(chest.At(-0.14, 0.3, 0.5), look.Skin, 3);
        Rags.Cracks(chest.Yaw(180).At(0.1, 0.36, 0.46), look.Skin, 3);
        Rags.Crystals(chest.Mirror().At(0.34, 0.72, -0.14).Turn(-14, 0, -30), 1.2);
        Rags.Crystals(chest.At(0, 0.78, -0.34).Turn(-40, 0, 0), 1);
    }

    private static void Tunic(DeadLook look, Pen hips, Pen chest)
    {
        var cloth = hips.Paint(look.Rags.Shaded(0.84f), look.Rags);
        cloth.Lathe(default, 8, (0.46, -0.04), (0.47, 0.22));
        Rags.Tatters(hips.Paint(look.Rags.Shaded(0.8f)), 0.48, -0.02, 0.6, 8);
        chest
            .Paint(look.Rags.Shaded(0.9f), Rags.Frosted(look.Rags))
            .Lathe(default, 8, (0.46, 0), (0.5, 0.32), (0.44, 0.62), (0.26, 0.76));
        Rags.Tear(chest.Yaw(-20).At(0, 0.18, 0.5), look.Skin, 0.16, 0.1);
        Rags.Tear(chest.Yaw(150).At(0, 0.44, 0.48), look.Skin, 0.12, 0.12);
        Rags.Crystals(chest.At(-0.3, 0.66, -0.2).Turn(-24, 0, 30), 0.9);
        Rags.Crystals(chest.At(0.16, 0.56, -0.4).Turn(-50, 0, -10), 0.7);
        var scarf = chest.Paint(Color.Hex(0x9A7638), Color.Hex(0xB8924A));
        scarf.Lathe(default, 8, (0.34, 0.58), (0.46, 0.68), (0.38, 0.84));
        Rags.Tatters(scarf, 0.44, 0.62, 0.3, 5, 0.05, arc: 140);
    }

    /// <summary>A hood, up, out of which only the face looks; its point droops down the back.</summary>
    private static void Hood(Pen cloth)
    {
        cloth.Ball((0, 0.12, -0.22), (0.8, 0.8, 0.76), 10);
        Rags.Crystals(cloth.At(-0.3, 0.78, -0.3).Turn(-30, 0, 24), 1);
        cloth.Aim((0, 0.5, -0.6), (0.1, 0.1, -1.25)).Cone(default, 0.34, 0.8, 6, 0.04);
        Rags.Tatters(cloth.At(0, -0.42, -0.1), 0.7, 0, 0.34, 7, 0.05, arc: 230);
    }

    /// <summary>Long wisps that hang down the sides and the back, and leave the face clear.</summary>
    private static void StringyHair(Pen hair)
    {
        Hairdos.Nape(hair);
        hair.Ball((0, 0.3, -0.1), (0.7, 0.4, 0.62), 8);
        for (var yaw = 64; yaw <= 296; yaw += 29)
            hair.Yaw(yaw + hair.Random.Spread(8))
                .Rod((0, 0.34, 0.52), (0, -0.4 - hair.Random.Range(0, 0.3f), 0.74), 0.16, 0.03, 4);
    }
}
