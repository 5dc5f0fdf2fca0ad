namespace Thawstead.Engine.Graphics;

/// <summary>The sun and the weather.</summary>
public sealed class Atmosphere
{
    /// <summary>Low, from behind the player's left shoulder.</summary>
    public Vector3 TowardsSun { get; set; } = new Vector3(-0.60f, 0.63f, -0.49f).Normalized();

    public Daylight Fair { get; set; } =
        new(new(0.46f, 0.33f, 0.14f), new(0.66f, 0.75f, 0.89f), new(0.72f, 0.74f, 0.84f), Color.Hex(0xD9E6F7), 0.45f);

    public Daylight Storm { get; set; } =
        new(new(0.20f, 0.19f, 0.14f), new(0.50f, 0.59f, 0.77f), new(0.44f, 0.49f, 0.64f), Color.Hex(0x93A8CF), 0.8f);

    /// <summary>From 0 to 1: how far the light has turned blue and the snow drives sideways.</summary>
    public float Blizzard { get; set; }

    public Daylight Current => Daylight.Lerp(Fair, Storm, Blizzard);
}
