namespace Thawstead.Engine.Graphics;

/// <summary>The look laid over a mesh's own colours. It is a value: change one view's with a <c>with</c> expression.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Color Tint { get; init; } = Color.White;

    public Blend Blend { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>From 0 to 1: how far the surface has turned to ice.</summary>
    public float Ice { get; init; }

    /// <summary>From 0 to 1: how much of the surface has burnt away to embers.</summary>
    public float Dissolve { get; init; }

    /// <summary>From 0 to 1: how far a hit has whitened the surface.</summary>
    public float Flash { get; init; }

    /// <summary>How many times finer the pattern of a glittering sheet is laid, across and along; one picture takes its sheets' last.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;
}
