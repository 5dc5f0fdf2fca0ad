namespace Thawstead.Engine.Physics;

/// <summary>Answers what is where. A query names one layer, or none for all; none of them allocates.</summary>
public sealed class PhysicsSpace
{
    private const float LongestStep = 1f / 50;
    private const float LongestRay = 1000;

    private readonly SpatialHash hash = new();
    private readonly Queue<Collider> misfiled = new();
    private readonly List<Collider> nearby = [];

    internal Roster<TriggerSensor> Sensors { get; } = new();

    internal Roster<BouncingBody> Bodies { get; } = new();

    public bool Overlaps(in Solid solid, string? layer = null)
    {
        foreach (var collider in Near(solid.Bounds, layer))
        {
            if (collider.Solid.Overlaps(solid))
                return true;
        }
        return false;
    }

    /// <summary>Replaces the list's contents with the colliders that touch the solid.</summary>
    public void Overlap(in Solid solid, List<Collider> found, string? layer = null)
    {
        found.Clear();
        foreach (var collider in Near(solid.Bounds, layer))
        {
            if (collider.Solid.Overlaps(solid))
                found.Add(collider);
        }
    }

    /// <summary>The nearest hit among the colliders that the filter, if any, accepts.</summary>
    public RayHit? Cast(Ray ray, float length = LongestRay, string? layer = null, Predicate<Collider>? filter = null)
    {
        RayHit? nearest = null;
        var span = new Bounds(ray.Origin, ray.Origin).Including(ray.At(MathF.Min(length, LongestRay)));
        foreach (var collider in Near(span, layer))
        {
            if ((filter?.Invoke(collider) ?? true) && collider.Solid.Cast(ray) is { } distance && distance <= length)
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
                length = distance;
            }
        }
        return nearest;
    }

    internal void Refile(Collider collider) => misfiled.Enqueue(collider);

    internal void Remove(Collider collider) => hash.File(collider, null);

    internal void Step(float seconds)
    {
        // Equal slices of the frame keep a bounce stable in a long frame and smooth in a short one.
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        foreach (var body in Bodies)
        {
            for (var step = 0; step < steps; step++)
                body.Step(seconds / steps);
        }

        FileMoved();
        foreach (var sensor in Sensors)
            sensor.Sense();
    }

    private List<Collider> Near(Bounds bounds, string? layer)
    {
        FileMoved();
        nearby.Clear();
        hash.Gather(bounds, layer, nearby);
        return nearby;
    }

    private void FileMoved()
    {
        while (misfiled.TryDequeue(out var collider))
        {
            if (collider.IsRunning)
                hash.File(collider, CellRange.Covering(collider.Bounds));
        }
    }
}
