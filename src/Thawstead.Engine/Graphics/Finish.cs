namespace Thawstead.Engine.Graphics;

/// <summary>How a surface answers light and warmth.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Shines by itself: embers, lamps, the eyes of the dead.</summary>
    Glow,

    /// <summary>Catches a highlight: metal, gems, ice.</summary>
    Gloss,

    /// <summary>Lies in the cold, and melts away inside a heat circle.</summary>
    SnowCap,

    /// <summary>Its own colour in summer, golden in the autumn ring and frosted in the cold.</summary>
    Foliage,

    /// <summary>Grows only in summer: grass tufts and flowers.</summary>
    Blossom,

    /// <summary>Snow, autumn or grass, by the warmth at each point, times its own colour (so usually white).</summary>
    Ground,

    /// <summary>Loose crystals that flash in the sun as the view moves over the cold; drawn as a sheet of its own.</summary>
    Glitter,
}
