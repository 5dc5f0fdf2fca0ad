namespace Thawstead.Content.Valley;

/// <summary>A round patch of the valley's floor that is kept for one purpose.</summary>
public readonly record struct Place(float X, float Z, float Radius)
{
    public Vector3 Position => new(X, 0, Z);

    public bool Contains(Vector3 point, float margin = 0) =>
        Vector2.Distance(new(X, Z), new(point.X, point.Z)) <= Radius + margin;
}
