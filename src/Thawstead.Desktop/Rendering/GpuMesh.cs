using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>A mesh on the graphics card, with its shared corners merged.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly VertexArray array = new();
    private readonly GpuBuffer vertices = new(GlEnum.ArrayBuffer);
    private readonly GpuBuffer indices = new(GlEnum.ElementArrayBuffer);
    private readonly GpuBuffer instances = new(GlEnum.ArrayBuffer);

    public GpuMesh(Mesh mesh)
    {
        var source = mesh.Vertices;
        var indexOf = new Dictionary<GpuVertex, uint>(source.Length / 2);
        List<uint> lasting = [];
        List<uint> blossoms = [];
        List<uint> snow = [];
        IsFloor = mesh.Bounds.Size.Y == 0;
        IsGlitter = source.Length > 0;
        for (var corner = 0; corner < source.Length; corner++)
        {
            var vertex = GpuVertex.From(source[corner]);
            if (!indexOf.TryGetValue(vertex, out var index))
                indexOf[vertex] = index = (uint)indexOf.Count;
            var finish = source[corner - corner % 3].Finish;
            var part = finish switch
            {
                Finish.SnowCap => snow,
                Finish.Blossom => blossoms,
                _ => lasting,
            };
            part.Add(index);
            IsFloor &= finish == Finish.Ground;
            IsGlitter &= finish == Finish.Glitter;
        }
        LastingCorners = lasting.Count;
        Corners = source.Length;
        ThawedCorners = Corners - snow.Count;
        Bounds = mesh.Bounds;

        vertices.Fill<GpuVertex>([.. indexOf.Keys], GlEnum.StaticDraw);
        GpuVertex.Describe();
        indices.Fill<uint>([.. lasting, .. blossoms, .. snow], GlEnum.StaticDraw);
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
