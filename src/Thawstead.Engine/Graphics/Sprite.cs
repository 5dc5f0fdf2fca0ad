namespace Thawstead.Engine.Graphics;

/// <summary>An unlit shape in the world that faces the camera; <paramref name="Size"/> is its width in world units.</summary>
public readonly record struct Sprite(Vector3 Position, float Size, Color Color)
{
    public SpriteShape Shape { get; init; }

    /// <summary>In degrees.</summary>
    public float Rotation { get; init; }

    /// <summary>Draws the shape longer by this vector and points its top along it, in place of the rotation.</summary>
    public Vector3 Stretch { get; init; }

    /// <summary>At 0 it covers what lies behind it; at 1 it only adds light.</summary>
    public float Additive { get; init; }

    /// <summary>Lies level, like a ring on the ground, instead of facing the camera.</summary>
    public bool Flat { get; init; }
}
