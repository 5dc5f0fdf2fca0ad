namespace Thawstead.Desktop.Rendering;

/// <summary>Switches in the shaders' source; each is defined there under its name in capitals.</summary>
[Flags]
internal enum ShaderVariant
{
    None = 0,
    Rigged = 1,
    Dissolving = 2,

    /// <summary>For a computer that draws without a graphics card.</summary>
    Frugal = 4,

    /// <summary>Solid and unshadowed.</summary>
    Icon = 8,

    /// <summary>A floor that also draws the snow's glitter.</summary>
    Glittering = 16,
}
