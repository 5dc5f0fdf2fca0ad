using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Particles;

/// <summary>Where an effect stands in one drawn frame.</summary>
/// <param name="TowardsViewer">A unit vector, or zero where there is no depth.</param>
public readonly record struct ParticleFrame(Vector3 Origin, Quaternion Rotation, float Scale, Vector3 TowardsViewer)
{
    /// <inheritdoc cref="ParticleEffect.Tile"/>
    public float Tile { get; init; }

    /// <summary>Where the warm circles are, for layers that melt in them.</summary>
    public GraphicsScene? Scene { get; init; }
}
