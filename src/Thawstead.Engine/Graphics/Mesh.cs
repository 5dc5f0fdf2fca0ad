namespace Thawstead.Engine.Graphics;

/// <summary>Unchanging triangles, three vertices each. A triangle a, b, c faces along Cross(b - a, c - a).</summary>
public sealed class Mesh
{
    private readonly Lazy<Vertex[]> vertices;
    private readonly Lazy<Bounds> bounds;

    /// <summary>A mesh that is built when it is first looked at, so a game with no window never pays for it.</summary>
    /// <param name="build">May run on any thread, so it must not touch the world.</param>
    public Mesh(Func<Vertex[]> build)
    {
        vertices = new(build);
        bounds = new(Measure);
    }

    public Mesh(Vertex[] vertices)
        : this(() => vertices) { }

    public ReadOnlySpan<Vertex> Vertices => vertices.Value;

    /// <summary>What developers call it; the game never reads it.</summary>
    public string Name { get; init; } = "";

    public bool IsBuilt => bounds.IsValueCreated;

    public Bounds Bounds => bounds.Value;

    private Bounds Measure()
    {
        if (Vertices.IsEmpty)
            return default;
        var measured = new Bounds(Vertices[0].Position, Vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            measured = measured.Including(vertex.Position);
        return measured;
    }
}
