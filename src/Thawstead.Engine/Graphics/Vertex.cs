namespace Thawstead.Engine.Graphics;

/// <summary>One corner of a triangle; <paramref name="Bone"/> counts only under a <see cref="RigView"/>.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Finish Finish = Finish.Matte,
    byte Bone = 0
);
