/*
 * Packs an engine vertex into 32 bytes and describes them to the vertex array; the order of the
 * fields, Size and the offsets in Describe have to change together.
 */
using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>A vertex as Model.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, uint Color, uint FinishAndBone)
{
    private const int Size = 32;

    /// <summary>
    /// The finish takes the low byte and the bone the bits above it: finish 3 on bone 2 gives
    /// 0x203.
    /// </summary>
    public static GpuVertex From(in Vertex vertex) =>
        new(
            vertex.Position,
            vertex.Normal,
            Pixels.Pack(vertex.Color.ToVector()),
            (uint)vertex.Finish | (uint)vertex.Bone << 8
        );

    public static void Describe()
    {
        VertexArray.Floats(0, 3, Size, 0);
        VertexArray.Floats(1, 3, Size, 12);
        VertexArray.Bytes(2, Size, 24, normalized: true);
        VertexArray.Bytes(3, Size, 28, normalized: false);
    }
}
