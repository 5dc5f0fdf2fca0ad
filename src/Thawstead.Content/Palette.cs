/*
 * Holds the colours that scenes and screens name in common, each built once from a hex literal
 * when the class is first used. Some users derive further shades from them, such as the campfire
 * logs, which are Timber shaded to 0.7, so a change here moves those shades as well.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Content;

/// <summary>The colours that tie the valley, its people and the interface together.</summary>
public static class Palette
{
    public static readonly Color Snow = Color.Hex(0xEAF3FB);
    public static readonly Color SnowShadow = Color.Hex(0x9DB4DA);
    public static readonly Color Ice = Color.Hex(0xA8E0F2);
    public static readonly Color Autumn = Color.Hex(0xD9A441);
    public static readonly Color Grass = Color.Hex(0x7CC24E);
    public static readonly Color Pine = Color.Hex(0x2E7D5B);
    public static readonly Color Timber = Color.Hex(0x9A6238);
    public static readonly Color Stone = Color.Hex(0x8A93A3);
    public static readonly Color Iron = Color.Hex(0x4E5A6B);
    public static readonly Color Rust = Color.Hex(0xC8683A);
    public static readonly Color Fire = Color.Hex(0xFF8A2B);
    public static readonly Color FireCore = Color.Hex(0xFFE08A);
    public static readonly Color Gem = Color.Hex(0xC45CF0);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Ink = Color.Hex(0x4A3424);
}
