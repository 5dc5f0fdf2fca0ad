namespace Thawstead.Engine.Geometry;

/// <summary>A half line with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if it does.</summary>
    public Vector3? AtHeight(float height)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        return distance >= 0 && float.IsFinite(distance) ? At(distance) with { Y = height } : null;
    }
}
