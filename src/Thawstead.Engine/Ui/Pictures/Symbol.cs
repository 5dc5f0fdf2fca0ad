using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Ui.Pictures;

/// <summary>A flat shape in one colour that stays sharp at any size: a letter, a cross, a gear.</summary>
public sealed record Symbol(params Figure[] Figures) : Picture
{
    /// <summary>How far beyond its frame a symbol's rim may reach, in the units of its figures.</summary>
    public const float Margin = 0.16f;

    /// <summary>The part of the plane that is fitted to the area where the symbol is drawn.</summary>
    public Rect Frame { get; init; } = new(Vector2.Zero, Vector2.One);

    /// <inheritdoc cref="Figure.Depth"/>
    public float Depth(Vector2 point)
    {
        var depth = float.MinValue;
        foreach (var figure in Figures)
            depth = figure.Cuts ? MathF.Min(depth, -figure.Depth(point)) : MathF.Max(depth, figure.Depth(point));
        return depth;
    }
}
