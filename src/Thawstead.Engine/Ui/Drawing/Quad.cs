using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Ui.Drawing;

/// <summary>One thing for the painter to draw: a picture, or without one a rounded rectangle.</summary>
public readonly record struct Quad(Rect Area, Color Top, Color Bottom)
{
    public Picture? Picture { get; init; }

    /// <summary>A rounded rectangle's corner radius, or the width of a symbol's rim, in the units of the area.</summary>
    public float Radius { get; init; }

    public float Softness { get; init; }

    public Color Outline { get; init; }

    /// <summary>From the space of the area to screen pixels.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>In screen pixels.</summary>
    public Rect Clip { get; init; }

    public float Opacity { get; init; }

    /// <summary>The share of a full turn that is shown, clockwise from the top.</summary>
    public float Sweep { get; init; }

    /// <summary>The height in pixels when no animation scales it, which is the size to render an icon at.</summary>
    public float RestingPixels { get; init; }
}
