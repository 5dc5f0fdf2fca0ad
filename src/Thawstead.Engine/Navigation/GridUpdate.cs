namespace Thawstead.Engine.Navigation;

/// <summary>A change to the ground in a box: with a tag it paints that, and without one it looks for obstacles anew.</summary>
public readonly record struct GridUpdate(Bounds Bounds)
{
    public int? Tag { get; init; }

    /// <summary>A convex outline, anticlockwise from above, outside which nothing is painted.</summary>
    public Vector3[]? Shape { get; init; }

    internal bool Covers(Vector3 point)
    {
        if (Shape is null)
            return true;
        var previous = Shape[^1];
        foreach (var corner in Shape)
        {
            if ((corner.X - previous.X) * (point.Z - previous.Z) < (corner.Z - previous.Z) * (point.X - previous.X))
                return false;
            previous = corner;
        }
        return true;
    }
}
