using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Figures;

/// <summary>All that tells one person from another. Whatever is drawn on the head starts at its centre.</summary>
public sealed record Person
{
    public required string Name { get; init; }

    public Color Skin { get; init; } = Color.Hex(0xFFC9A0);

    public required Color Hair { get; init; }

    /// <summary>The colour that the player knows this person by: the parka's, and the shirt's unless it has its own.</summary>
    public required Color Coat { get; init; }

    public Color? Shirt { get; init; }

    /// <summary>Scarf, mittens and hat.</summary>
    public required Color Wool { get; init; }

    public Color Trousers { get; init; } = Color.Hex(0x44557A);

    public float Girth { get; init; } = 1;

    public float Size { get; init; } = 1;

    /// <summary>What shows in any dress, such as a beard or braids; the pen holds the hair's colour.</summary>
    public Action<Pen>? Features { get; init; }

    /// <summary>The top of the head in the warmth; the pen holds the hair's colour.</summary>
    public required Action<Pen> Hairdo { get; init; }

    /// <summary>The top of the head in the cold; the pen holds the wool's colour.</summary>
    public required Action<Pen> Hat { get; init; }

    /// <summary>Whether the hat leaves the hairdo in sight.</summary>
    public bool ShowsHairUnderHat { get; init; }
}
