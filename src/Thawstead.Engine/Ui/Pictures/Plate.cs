using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Ui.Pictures;

/// <summary>A rounded rectangle that stretches to any size: the stuff of cards, buttons, bars, discs and glows.</summary>
public sealed record Plate(Color Top, float Radius = 0) : Picture
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 10000;

    /// <summary>The colour at the bottom, when the face is a gradient.</summary>
    public Color? Bottom { get; init; }

    public float Border { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The height of the darker band under the face that makes it look thick.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of a highlight across the upper half.</summary>
    public float Shine { get; init; }

    /// <summary>How far a shadow spreads under the plate.</summary>
    public float Shadow { get; init; }

    /// <summary>The width over which the edge fades, for glows and vignettes.</summary>
    public float Softness { get; init; }

    /// <summary>Shrinks to what its mask leaves in place of being cut, so that a bar's fill keeps two round ends.</summary>
    public bool Yields { get; init; }
}
