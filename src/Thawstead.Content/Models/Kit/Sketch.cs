/*
 * Gathers the triangles that pens draw, already placed in the model's space, until ToArray copies
 * them out. Add colours and places one shape and then lays snow on it if the coat asks for that;
 * Include copies a finished mesh. Both end in AddTriangle, which sets flat normals. Each three
 * vertices in the list form one triangle, and the loops that step by three depend on it.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Kit;

/// <summary>The triangles of a model while it is being drawn.</summary>
internal sealed class Sketch(int seed)
{
    /// <summary>
    /// A normal's y of 0.7 lets snow lie on slopes of up to about 45 degrees.
    /// </summary>
    private const float SteepestSnow = 0.7f;
    private static readonly Color GroundShade = new(0.66f, 0.66f, 0.76f);

    private readonly List<Vertex> vertices = [];

    public RandomSource Random { get; } = new(seed);

    public Vertex[] ToArray() => [.. vertices];

    public void Add(IReadOnlyList<Vector3[]> faces, Matrix4x4 frame, Coat coat)
    {
        float low = float.MaxValue,
            high = float.MinValue;
        // Keyed by the corner before it is moved, so faces that share a corner also share its
        // jitter; otherwise rough shapes would split along their edges.
        var placed = new Dictionary<Vector3, Vector3>();
        foreach (var corner in faces.SelectMany(face => face))
        {
            (low, high) = (MathF.Min(low, corner.Y), MathF.Max(high, corner.Y));
            // The jitter is added before the frame applies, so it grows and shrinks with the pen's
            // scale.
            var astray = coat.Roughness > 0 ? Random.OnSphere() * coat.Roughness : default;
            placed.TryAdd(corner, Vector3.Transform(corner + astray, frame));
        }

        var mirrored = frame.GetDeterminant() < 0;
        var shapeBrightness = 1 + Random.Spread(coat.Mottle);
        var first = vertices.Count;
        foreach (var face in faces)
        {
            var brightness = shapeBrightness + Random.Spread(coat.Mottle / 2);
            // Fans out from the first corner, which needs a convex face: 5 corners give 3
            // triangles.
            for (var next = 2; next < face.Length; next++)
                AddTriangle(Corner(face[0]), Corner(face[next - 1]), Corner(face[next]), mirrored);

            Vertex Corner(Vector3 local)
            {
                var position = placed[local];
                var color = Color.Lerp(coat.Bottom, coat.Top, Maths.InverseLerp(low, high, local.Y)).Shaded(brightness);
                // The fade above uses the shape's own height, but this shade uses the height in
                // the model: with a ShadeHeight of 0.7, a corner at 0.35 is shaded halfway.
                if (coat.ShadeHeight > 0 && coat.Finish != Finish.Glow)
                    color *= Color.Lerp(GroundShade, Color.White, position.Y / coat.ShadeHeight);
                return new(position, default, color, coat.Finish, coat.Bone);
            }
        }

        if (coat.SnowDepth > 0)
            LaySnow(first, coat);
    }

    public void Include(Mesh mesh, Matrix4x4 frame, byte bone, bool withSnow)
    {
        var source = mesh.Vertices;
        var mirrored = frame.GetDeterminant() < 0;
        for (var at = 0; at < source.Length; at += 3)
            if (withSnow || source[at].Finish != Finish.SnowCap)
                AddTriangle(Moved(source[at]), Moved(source[at + 1]), Moved(source[at + 2]), mirrored);

        Vertex Moved(Vertex vertex) =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, frame),
                Bone = bone,
            };
    }

    /// <summary>Lifts a copy of the upward triangles, and closes the rim of the blanket that they form.</summary>
    private void LaySnow(int first, Coat coat)
    {
        var lift = Vector3.UnitY * coat.SnowDepth;
        var edges = new List<(Vector3 From, Vector3 To)>();
        // The end is fixed before the loop, because the snow added here also faces up and would
        // otherwise be covered again without end.
        for (int at = first, end = vertices.Count; at < end; at += 3)
        {
            if (vertices[at].Normal.Y < SteepestSnow)
                continue;
            var (a, b, c) = (vertices[at].Position, vertices[at + 1].Position, vertices[at + 2].Position);
            AddTriangle(Snow(a + lift), Snow(b + lift), Snow(c + lift));
            edges.AddRange((a, b), (b, c), (c, a));
        }

        // Neighbouring triangles run along a shared edge in opposite directions, so an edge whose
        // reverse is missing lies on the rim and gets a wall.
        var shared = edges.ToHashSet();
        foreach (var (from, to) in edges.Where(edge => !shared.Contains((edge.To, edge.From))))
        {
            AddTriangle(Snow(from), Snow(to), Snow(to + lift));
            AddTriangle(Snow(from), Snow(to + lift), Snow(from + lift));
        }

        Vertex Snow(Vector3 position) => new(position, default, Palette.Snow, Finish.SnowCap, coat.Bone);
    }

    private void AddTriangle(Vertex a, Vertex b, Vertex c, bool reversed = false)
    {
        // A mirrored frame turns the winding round, and swapping two corners restores it before
        // the normal is taken.
        if (reversed)
            (b, c) = (c, b);
        // A triangle with almost no area, such as one with two corners in the same place, is
        // dropped because it has no usable normal.
        var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (across.LengthSquared() < 1e-14f)
            return;
        var normal = Vector3.Normalize(across);
        vertices.AddRange(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
    }
}
