namespace Thawstead.Engine.Particles;

/// <summary>Where an effect stands in one drawn frame.</summary>
/// <param name="TowardsViewer">A unit vector, or zero where there is no depth.</param>
public readonly record struct ParticleFrame(Vector3 Origin, Quaternion Rotation, float Scale, Vector3 TowardsViewer);
