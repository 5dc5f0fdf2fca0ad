namespace Thawstead.Engine.Graphics;

/// <summary>A colour as it is shown (sRGB) and its opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Lerp(Color from, Color to, float share)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>Darker below 1 and lighter above, at the same opacity.</summary>
    public Color Shaded(float brightness) =>
        new(Maths.Clamp01(R * brightness), Maths.Clamp01(G * brightness), Maths.Clamp01(B * brightness), A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
