namespace Thawstead.Engine.Graphics;

/// <summary>The sun and the weather.</summary>
public sealed class Atmosphere
{
    /// <summary>Low, from behind the player's left shoulder.</summary>
    public Vector3 TowardsSun { get; set; } = new Vector3(-0.68f, 0.64f, -0.36f).Normalized();

    public Daylight Fair { get; set; } =
        new(new(0.50f, 0.36f, 0.13f), new(0.63f, 0.71f, 0.88f), new(0.56f, 0.50f, 0.54f), Color.Hex(0xD9E6F7), 0.45f);

    public Daylight Storm { get; set; } =
        new(new(0.15f, 0.16f, 0.15f), new(0.42f, 0.53f, 0.78f), new(0.32f, 0.37f, 0.55f), Color.Hex(0x7F98C8), 0.8f);

    /// <summary>From 0 to 1: how far the light has turned blue and the snow drives sideways.</summary>
    public float Blizzard { get; set; }

    public Daylight Current => Daylight.Lerp(Fair, Storm, Blizzard);
}
