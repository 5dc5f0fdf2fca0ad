/*
 * Holds the shared colours and plates that the screens draw with. Key makes the family of thick
 * coloured buttons from three colours, and several other plates are copies of an earlier one with
 * a few values changed. Static fields are initialized from top to bottom, so a plate must stay
 * below whatever it copies or reads: Card below Rim, Board below Card, Glow below Pill and Alert
 * below Red.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Content.Screens.Skin;

/// <summary>The surfaces and inks of the interface.</summary>
public static class Plates
{
    public static readonly Color Faded = Color.Hex(0x86694C);
    public static readonly Color Rim = Color.Hex(0x3A2618);
    public static readonly Color Gold = Color.Hex(0xFFD04A);
    public static readonly Color Good = Color.Hex(0xCBE8A6);
    public static readonly Color Dull = Color.Hex(0xE2D8C8);
    public static readonly Color Done = Color.Hex(0xFFE08A);

    /// <summary>
    /// Switch reads Bottom from this plate through Value, which throws on null, so Green has to
    /// keep a bottom colour. Its Top also colours the ticks.
    /// </summary>
    public static readonly Plate Green = Key(0x8FD94F, 0x5DB534, 0x3B8626);
    public static readonly Plate Amber = Key(0xFFC844, 0xF79A22, 0xC0691A);
    public static readonly Plate Blue = Key(0x62C3F7, 0x3594E3, 0x2367AD);
    public static readonly Plate Red = Key(0xF8795F, 0xE34F3E, 0xA8322B);
    public static readonly Plate Violet = Key(0xD384F7, 0xAB52E2, 0x7833A8);
    public static readonly Plate Grey = Key(0xBDB8B2, 0x9F9993, 0x756F6A);
    public static readonly Plate Ivory = Key(0xFFFBEF, 0xFBE9C6, 0xD5B183);

    public static readonly Plate Card = new(Palette.Cream, 30)
    {
        Border = 3,
        BorderColor = Rim,
        Lip = 9,
        LipColor = Color.Hex(0xDDBE92),
    };

    /// <summary>A small card that floats over the world.</summary>
    public static readonly Plate Board = Card with { Radius = 18, Border = 2.5f, Lip = 5, Shadow = 8 };

    /// <summary>The sunken ground behind a list.</summary>
    public static readonly Plate Well = new(Color.Hex(0xEAD7B4), 20);
    /// <summary>
    /// ListRow reads this lip, but the feedback rows of the rating window have offsets of 4 and 2
    /// written out to match it; change them together.
    /// </summary>
    public static readonly Plate Row = new(Color.Hex(0xFFFDF6), 16) { Lip = 4, LipColor = Color.Hex(0xD6BC92) };

    /// <summary>White, to be tinted.</summary>
    public static readonly Plate Tile = new(Color.White, 14);

    /// <inheritdoc cref="Tile"/>
    public static readonly Plate Pill = new(Color.White, Plate.Round);

    /// <inheritdoc cref="Tile"/>
    public static readonly Plate Glow = Pill with { Softness = 50 };
    public static readonly Plate Smoke = new(Color.Hex(0x1C2540, 0.66f), Plate.Round);
    public static readonly Plate Dim = new(Color.Hex(0x121A33, 0.6f));
    public static readonly Plate Track = new(Color.Hex(0x5B4531), Plate.Round);
    /// <summary>
    /// Keeps the colours, shine and border width of Red; only the values below differ.
    /// </summary>
    public static readonly Plate Alert = Red with
    {
        Radius = Plate.Round,
        Lip = 0,
        Shadow = 0,
        BorderColor = Color.White,
    };

    /// <summary>
    /// The border is derived from the lip, so three colours are enough: Green has a lip of 0x3B8626
    /// and a border of that colour shaded by 0.5. PushButton insets its content by Lip, so a change
    /// to the 7 also moves what stands on the buttons.
    /// </summary>
    private static Plate Key(uint top, uint bottom, uint lip) =>
        new(Color.Hex(top), 18)
        {
            Bottom = Color.Hex(bottom),
            Lip = 7,
            LipColor = Color.Hex(lip),
            Border = 2.5f,
            BorderColor = Color.Hex(lip).Shaded(0.5f),
            Shine = 0.22f,
            Shadow = 4,
        };
}
