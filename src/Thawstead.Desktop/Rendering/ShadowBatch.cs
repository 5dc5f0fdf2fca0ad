using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>The shadows of everything, in one draw, with each copy's corners placed in the world here.</summary>
/// <remarks>
/// Without a graphics card every draw costs time on the one core that feeds the others, and a grown camp casts
/// from sixty meshes; the sun's pass needs only positions, which the processor places in a fraction of a millisecond.
/// </remarks>
internal sealed unsafe class ShadowBatch
{
    private readonly VertexArray array = new();
    private readonly GpuBuffer vertices = new(GlEnum.ArrayBuffer);
    private readonly GpuBuffer corners = new(GlEnum.ElementArrayBuffer);
    private readonly GpuBuffer instances = new(GlEnum.ArrayBuffer);
    private readonly List<DepthVertex> placed = [];
    private readonly List<uint> order = [];

    public ShadowBatch()
    {
        vertices.Bind();
        DepthVertex.Describe();
        instances.Fill<Instance>([new Instance(Matrix4x4.Identity, Color.White)], GlEnum.StaticDraw);
        Instance.Describe();
    }

    public int Triangles => order.Count / 3;

    public void Clear()
    {
        placed.Clear();
        order.Clear();
    }

    public void Add(GpuMesh mesh, ReadOnlySpan<Instance> copies, bool isMirrored)
    {
        var positions = mesh.DepthPositions;
        var meshCorners = mesh.DepthCorners;
        // A mirrored copy winds the other way round, and would be culled as if it faced away from the sun.
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        foreach (ref readonly var copy in copies)
        {
            var matrix = copy.Matrix;
            var first = (uint)placed.Count;
            foreach (var position in positions)
                placed.Add(new DepthVertex(Vector3.Transform(position, matrix), 0));
            for (var corner = 0; corner < meshCorners.Length; corner += 3)
            {
                order.Add(first + meshCorners[corner]);
                order.Add(first + meshCorners[corner + second]);
                order.Add(first + meshCorners[corner + third]);
            }
        }
    }

    /// <summary>Places each corner of a rig with its bone, three rows to a bone as the frame's bones are listed.</summary>
    public void Add(
        RigShadow.Shape shape,
        ReadOnlySpan<Instance> copies,
        ReadOnlySpan<Vector4> boneRows,
        bool isMirrored
    )
    {
        var meshCorners = shape.Corners;
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        foreach (ref readonly var copy in copies)
        {
            var first = (uint)placed.Count;
            foreach (var vertex in shape.Vertices)
            {
                var rows = boneRows.Slice((copy.FirstBone + (int)(vertex.FinishAndBone >> 8)) * 3, 3);
                var point = new Vector4(vertex.Position, 1);
                var placedPoint = new Vector3(
                    Vector4.Dot(point, rows[0]),
                    Vector4.Dot(point, rows[1]),
                    Vector4.Dot(point, rows[2])
                );
                placed.Add(new DepthVertex(placedPoint, 0));
            }
            for (var corner = 0; corner < meshCorners.Length; corner += 3)
            {
                order.Add(first + meshCorners[corner]);
                order.Add(first + meshCorners[corner + second]);
                order.Add(first + meshCorners[corner + third]);
            }
        }
    }

    /// <summary>Draws with the shader, the sides and the offset that the caller has set.</summary>
    public void Draw()
    {
        array.Bind();
        vertices.Fill<DepthVertex>(CollectionsMarshal.AsSpan(placed));
        corners.Fill<uint>(CollectionsMarshal.AsSpan(order));
        Gl.DrawElementsInstanced(GlEnum.Triangles, order.Count, GlEnum.UnsignedInt, null, 1);
    }
}
