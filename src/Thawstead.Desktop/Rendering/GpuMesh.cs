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
        var source = mesh.Vertices;
        var corners = new CornerSharing(source.Length);
        List<uint> lasting = [];
        List<uint> blossoms = [];
        List<uint> snow = [];
        IsFloor = mesh.Bounds.Size.Y == 0;
        IsGlitter = source.Length > 0;
        for (var corner = 0; corner + 2 < source.Length; corner += 3)
        {
            var finish = source[corner].Finish;
            var part = finish switch
            {
                Finish.SnowCap => snow,
                Finish.Blossom => blossoms,
                _ => lasting,
            };
            // Parts never share corners: snow and flowers are clipped by where their corners lie.
            corners.AddFace(source.Slice(corner, 3), part);
            IsFloor &= finish == Finish.Ground;
            IsGlitter &= finish == Finish.Glitter;
        }
        LastingCorners = lasting.Count;
        Corners = lasting.Count + blossoms.Count + snow.Count;
        ThawedCorners = Corners - snow.Count;
        Bounds = mesh.Bounds;

        var merged = corners.Vertices;
        vertices.Fill<GpuVertex>(merged, GlEnum.StaticDraw);
        GpuVertex.Describe();
        indices.Fill<uint>([.. lasting, .. blossoms, .. snow], GlEnum.StaticDraw);
        instances.Bind();
        Instance.Describe();

        var (depthMerged, depthCorners) = MergeForDepth(merged, lasting);
        DepthPositions = Array.ConvertAll(depthMerged, vertex => vertex.Position);
        DepthCorners = depthCorners;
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
    public RigShadow RigShadow => RigShadow.Of(mesh);

    /// <summary>
    /// Flat faces bring corners of their own, for their own facing and colour, which the sun needs neither of.
    /// Without a graphics card one core shades every corner, so sharing them makes the shadow pass five times lighter.
    /// </summary>
    private static (DepthVertex[] Vertices, uint[] Corners) MergeForDepth(
        ReadOnlySpan<GpuVertex> merged,
        List<uint> lasting
    )
    {
        var indexOf = new Dictionary<DepthVertex, uint>(lasting.Count / 4);
        var corners = new uint[lasting.Count];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var vertex = DepthVertex.From(merged[(int)lasting[corner]]);
            if (!indexOf.TryGetValue(vertex, out var index))
                indexOf[vertex] = index = (uint)indexOf.Count;
            corners[corner] = index;
        }
        return ([.. indexOf.Keys], corners);
    }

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
