using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Kit;

/// <summary>All that a pen lays on a shape's faces.</summary>
internal sealed record Coat(Color Bottom, Color Top)
{
    public Finish Finish { get; init; }

    public byte Bone { get; init; }

    public float Mottle { get; init; } = 0.025f;

    public float Roughness { get; init; }

    public float SnowDepth { get; init; }

    public float ShadeHeight { get; init; }
}
