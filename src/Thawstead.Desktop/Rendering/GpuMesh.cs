using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>A mesh on the graphics card, whose faces share their corners.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly VertexArray array = new();
    private readonly GpuBuffer vertices = new(GlEnum.ArrayBuffer);
    private readonly GpuBuffer indices = new(GlEnum.ElementArrayBuffer);
    private readonly GpuBuffer instances = new(GlEnum.ArrayBuffer);
    private readonly Mesh mesh;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        var layout = MeshLayout.Take(mesh);
        (Corners, LastingCorners, ThawedCorners) = (layout.Corners, layout.LastingCorners, layout.ThawedCorners);
        (IsFloor, IsGlitter, Bounds) = (layout.IsFloor, layout.IsGlitter, mesh.Bounds);
        (DepthPositions, DepthCorners) = (layout.DepthPositions, layout.DepthCorners);

        vertices.Fill<GpuVertex>(layout.Vertices, GlEnum.StaticDraw);
        GpuVertex.Describe();
        indices.Fill<uint>(layout.Order, GlEnum.StaticDraw);
        instances.Bind();
        Instance.Describe();
    }

    public int Corners { get; }

    /// <summary>The corners that stay in every season. They come first, and only they cast shadows.</summary>
    public int LastingCorners { get; }

    /// <summary>All but the snow, which comes last.</summary>
    public int ThawedCorners { get; }

    /// <summary>Level ground and nothing else, which has a richer shader of its own.</summary>
    public bool IsFloor { get; }

    /// <summary>A sheet of glitter, laid over the floor with a shader of its own.</summary>
    public bool IsGlitter { get; }

    public bool HasSnow => ThawedCorners < Corners;

    public Bounds Bounds { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>Where the shared corners of the lasting faces lie, for a shadow pass that places them itself.</summary>
    public Vector3[] DepthPositions { get; }

    /// <summary>Three to a lasting face, into <see cref="DepthPositions"/>.</summary>
    public uint[] DepthCorners { get; }

    /// <summary>What the sun needs of the mesh when a rig carries it.</summary>
    public RigShadow.Shape RigShadow => Rendering.RigShadow.Of(mesh).Current;

    public void Draw(ReadOnlySpan<Instance> copies, int corners)
    {
        array.Bind();
        instances.Fill(copies);
        Gl.DrawElementsInstanced(GlEnum.Triangles, corners, GlEnum.UnsignedInt, null, copies.Length);
    }

    public void Dispose()
    {
        array.Dispose();
        vertices.Dispose();
        indices.Dispose();
        instances.Dispose();
    }
}
