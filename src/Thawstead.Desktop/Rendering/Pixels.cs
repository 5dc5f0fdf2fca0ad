/*
 * Clamps each channel and rounds it to a byte, so a round trip is only near: 0.5 packs to 128 and
 * unpacks to about 0.502.
 */
namespace Thawstead.Desktop.Rendering;

/// <summary>Converts colours to and from four bytes, red first.</summary>
internal static class Pixels
{
    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Vector4 Unpack(uint pixel) =>
        new Vector4((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24)) / 255;
}
