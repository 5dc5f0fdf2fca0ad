/*
 * Holds the looks from which PersonModel draws: fixed records for the named people, and Stranger
 * for records made from a number. Nothing is drawn here; Features, Hairdo and Hat are delegates
 * that PersonModel calls later with a coloured pen at the head's centre. What a record leaves out
 * falls back on the defaults in Person.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Figures;

/// <summary>The people of the valley. Each owns a colour and a shape of head that no other has.</summary>
public static class People
{
    private static readonly uint[] SkinTones = [0xFFC9A0, 0xF0B184, 0xC98A5A, 0x9A6040];
    private static readonly uint[] HairColors = [0x33262A, 0x6B4229, 0xC2662C, 0xE8C060, 0xB8B8C0];
    private static readonly uint[] CoatColors = [0xE070A0, 0x5AA8E0, 0x9AB83C, 0xA04858, 0x5A62C8];

    /// <summary>
    /// With no Shirt set, the shirt is as red as the coat. The lambda is needed because Faces.Beard
    /// takes a length besides the pen.
    /// </summary>
    public static Person Anders { get; } =
        new()
        {
            Name = "Anders",
            Hair = Color.Hex(0xA85A28),
            Coat = Paints.Red,
            Wool = Color.Hex(0x2F6FC0),
            Girth = 1.06f,
            Features = hair => Faces.Beard(hair, 0.3),
            Hairdo = Hairdos.Quiff,
            Hat = Hats.Bobble,
        };

    /// <summary>
    /// Earmuffs leave the top of the head open, so the parting must be drawn with the parka too.
    /// The braids are Features and show in both dresses anyway.
    /// </summary>
    public static Person Mira { get; } =
        new()
        {
            Name = "Mira",
            Hair = Color.Hex(0xF5C84E),
            Coat = Color.Hex(0x25B0AE),
            Wool = Color.Hex(0xF0708A),
            Trousers = Color.Hex(0x6A4A78),
            Girth = 0.9f,
            Size = 0.97f,
            Features = Hairdos.Braids,
            Hairdo = Hairdos.Parted,
            Hat = Hats.Earmuffs,
            ShowsHairUnderHat = true,
        };

    /// <summary>
    /// The beard's pen is moved 0.04 forward, and its length takes it to 0.42 + 0.62 = 1.04 below
    /// the head's centre.
    /// </summary>
    public static Person Tobben { get; } =
        new()
        {
            Name = "Tobben",
            Skin = Color.Hex(0xF7B896),
            Hair = Color.Hex(0xECECF0),
            Coat = Color.Hex(0xDDA22E),
            Wool = Color.Hex(0x8A5434),
            Trousers = Color.Hex(0x55604A),
            Girth = 1.24f,
            Size = 0.96f,
            Features = hair => Faces.Beard(hair.At(0, 0, 0.04), 0.62),
            Hairdo = Hairdos.Bald,
            Hat = Hats.Trapper,
        };

    public static Person Sunniva { get; } =
        new()
        {
            Name = "Sunniva",
            Hair = Color.Hex(0xE0582A),
            Coat = Color.Hex(0x3E8E4A),
            Shirt = Color.Hex(0x2C7048),
            Wool = Color.Hex(0x86B040),
            Trousers = Color.Hex(0x8A6844),
            Girth = 0.92f,
            Size = 1.03f,
            Features = Hairdos.Ponytail,
            Hairdo = Hairdos.Parted,
            Hat = Hats.Hunter,
        };

    /// <summary>
    /// Glasses receive the hair's pen like any feature but paint themselves gold. The headband is
    /// open on top, hence the curls stay in sight.
    /// </summary>
    public static Person Okafor { get; } =
        new()
        {
            Name = "Okafor",
            Skin = Color.Hex(0xA06842),
            Hair = Color.Hex(0x3A2C30),
            Coat = Color.Hex(0x8A56C8),
            Shirt = Color.Hex(0xF2F0FA),
            Wool = Color.Hex(0xF7C23C),
            Trousers = Color.Hex(0x6E46A8),
            Size = 1.04f,
            Features = Faces.Glasses,
            Hairdo = Hairdos.Curls,
            Hat = Hats.Headband,
            ShowsHairUnderHat = true,
        };

    /// <summary>
    /// Size scales the whole body at its root, head included, so the proportions stay those of a
    /// grown person. Without Features, PersonModel skips that step.
    /// </summary>
    public static Person Pim { get; } =
        new()
        {
            Name = "Pim",
            Skin = Color.Hex(0xF0B184),
            Hair = Color.Hex(0x4A3028),
            Coat = Color.Hex(0xFF8A3C),
            Wool = Color.Hex(0x58B8E8),
            Girth = 0.9f,
            Size = 0.82f,
            Hairdo = Hairdos.Tousled,
            Hat = Hats.BearEars,
        };

    /// <summary>The hired hand that a booster brings for a while.</summary>
    public static Person Helper { get; } =
        new()
        {
            Name = "Helper",
            Skin = Color.Hex(0xD99A68),
            Hair = Color.Hex(0x40302A),
            Coat = Paints.Blue,
            Wool = Palette.Fire,
            Girth = 1.12f,
            Features = Faces.Moustache,
            Hairdo = hair =>
            {
                // The helmet is worn in both dresses, so in the warmth it takes the hairdo's
                // place, with the nape below it as under any covering hat. It sets its own paint,
                // so the hair's pen will do.
                Hairdos.Nape(hair);
                Hats.Helmet(hair);
            },
            Hat = Hats.Helmet,
        };

    /// <summary>Somebody from nowhere; the same number gives the same person.</summary>
    public static Person Stranger(int number)
    {
        // A new source for each call, seeded with the number, is what makes the result repeatable.
        var random = new RandomSource(number);
        // The coat follows from the number and not from chance, so neighbouring numbers differ.
        // The number must be zero or more, as the remainder is an index. Stranger 4 gets coat 4
        // and wool (4 + 2) % 5 = 1; two places on, the wool never matches the coat.
        var coat = number % CoatColors.Length;
        // The picks run from top to bottom on one source, so adding or moving one changes what the
        // later ones give. A null feature means a plain face.
        return new()
        {
            Name = $"Stranger{number}",
            Skin = Color.Hex(random.Pick(SkinTones)),
            Hair = Color.Hex(random.Pick(HairColors)),
            Coat = Color.Hex(CoatColors[coat]),
            Wool = Color.Hex(CoatColors[(coat + 2) % CoatColors.Length]),
            Girth = random.Range(0.9f, 1.15f),
            Features = random.Pick<Action<Pen>?>([null, Hairdos.Braids, Hairdos.Ponytail, Faces.Moustache]),
            Hairdo = random.Pick<Action<Pen>>([Hairdos.Short, Hairdos.Parted, Hairdos.Tousled]),
            Hat = random.Pick<Action<Pen>>([Hats.Bobble, Hats.Trapper]),
        };
    }
}
