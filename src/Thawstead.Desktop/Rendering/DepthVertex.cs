using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;

namespace Thawstead.Desktop.Rendering;

/// <summary>A corner as the sun sees it: where it is, and which bone carries it. Model.glsl reads it as a GpuVertex.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct DepthVertex(Vector3 Position, uint FinishAndBone)
{
    private const int Size = 16;

    /// <summary>Keeps only the bone, as the shadow pass reads neither colour, facing nor finish.</summary>
    public static DepthVertex From(in GpuVertex vertex) => new(vertex.Position, vertex.FinishAndBone & 0xFF00);

    public static void Describe()
    {
        VertexArray.Floats(0, 3, Size, 0);
        VertexArray.Bytes(3, Size, 12, normalized: false);
    }
}

/// <summary>Faces as the sun sees them, each corner kept once and named three to a face.</summary>
internal sealed class DepthFaces(int capacity = 0)
{
    private readonly Dictionary<DepthVertex, uint> indexOf = new(capacity);
    private readonly List<DepthVertex> vertices = new(capacity);
    private readonly List<uint> corners = new(capacity);

    public void Add(DepthVertex vertex)
    {
        if (!indexOf.TryGetValue(vertex, out var index))
        {
            indexOf[vertex] = index = (uint)vertices.Count;
            vertices.Add(vertex);
        }
        corners.Add(index);
    }

    public (DepthVertex[] Vertices, uint[] Corners) Finish() => ([.. vertices], [.. corners]);
}
