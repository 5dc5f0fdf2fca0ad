namespace Thawstead.Engine.Physics;

/// <summary>A box swollen by a radius. One shape thus serves as box (no radius), sphere (no box) and capsule (a line).</summary>
public readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Touching = 1e-3f;

    public Bounds Bounds =>
        new Bounds(-HalfSize, HalfSize)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
            .Grown(Radius);

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public static Solid Box(Bounds bounds) => new(bounds.Center, Quaternion.Identity, bounds.Size / 2, 0);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ClosestInBox(point).MoveTowards(point, Radius);

    public bool Overlaps(in Solid other)
    {
        // Hopping between two convex shapes closes in on their nearest points; with a sphere one round is exact.
        var rounds = HalfSize == default || other.HalfSize == default ? 1 : 6;
        var (mine, theirs) = (Center, other.Center);
        for (var round = 0; round < rounds; round++)
        {
            mine = ClosestInBox(theirs);
            theirs = other.ClosestInBox(mine);
        }
        return Vector3.Distance(mine, theirs) <= Radius + other.Radius + Touching;
    }

    /// <summary>How far along the ray it enters the solid. A ray that starts inside does not.</summary>
    public float? Cast(Ray ray)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var origin = toLocal.Apply(ray.Origin - Center);
        var direction = toLocal.Apply(ray.Direction);
        var reach = HalfSize + new Vector3(Radius);
        var (low, high) = ((-reach - origin) / direction, (reach - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        var distance = MathF.Max(0, MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z)));
        var exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));

        // From the enclosing box, walk on by the gap that is left to the rounded surface.
        while (distance <= exit && float.IsFinite(distance))
        {
            var point = origin + direction * distance;
            var gap = Vector3.Distance(point, Vector3.Clamp(point, -HalfSize, HalfSize)) - Radius;
            if (gap <= Touching)
                return distance > 0 ? distance : null;
            distance += gap;
        }
        return null;
    }

    /// <summary>The outward direction at a point of the surface.</summary>
    public Vector3 NormalAt(Vector3 point)
    {
        if (Radius > 0)
            return (point - ClosestInBox(point)).Normalized();
        var local = Quaternion.Conjugate(Rotation).Apply(point - Center);
        var depth = HalfSize - Vector3.Abs(local);
        var axis =
            depth.X <= MathF.Min(depth.Y, depth.Z) ? Vector3.UnitX
            : depth.Y <= depth.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        return Rotation.Apply(Vector3.CopySign(axis, local));
    }

    private Vector3 ClosestInBox(Vector3 point) =>
        HalfSize == default
            ? Center
            : Center
                + Rotation.Apply(
                    Vector3.Clamp(Quaternion.Conjugate(Rotation).Apply(point - Center), -HalfSize, HalfSize)
                );
}
