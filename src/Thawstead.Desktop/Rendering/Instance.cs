/*
 * Holds one copy as five vectors of four floats, 80 bytes in all, which Describe lays out for the
 * shader. The order of the fields is therefore fixed by what the shader expects at each location.
 */
using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>One copy of a mesh, as Model.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance
{
    private const int Size = 80;
    private const uint FirstLocation = 4;
    private readonly Vector4 rowX;
    private readonly Vector4 rowY;
    private readonly Vector4 rowZ;
    private readonly Vector4 tint;
    private readonly Vector4 look;

    public Instance(in Matrix4x4 matrix, Material material, int firstBone = 0)
        : this(matrix, material.Tint) => look = new(material.Ice, material.Dissolve, material.Flash, firstBone);

    /// <summary>
    /// Transposed, each row carries its part of the translation in w, so three rows hold the
    /// matrix. The fourth is dropped and Matrix puts back (0, 0, 0, 1), so only affine matrices
    /// survive. The look stays zero here.
    /// </summary>
    public Instance(in Matrix4x4 matrix, Color color)
    {
        var rows = Matrix4x4.Transpose(matrix);
        (rowX, rowY, rowZ, tint) = (rows.X, rows.Y, rows.Z, color.ToVector());
    }

    /// <summary>
    /// Compares placement exactly; tint and look may differ.
    /// </summary>
    public bool StandsAs(in Instance other) => rowX == other.rowX && rowY == other.rowY && rowZ == other.rowZ;

    /// <summary>Where a rig's bones start among the frame's rows of bones.</summary>
    public int FirstBone => (int)look.W;

    public Matrix4x4 Matrix => Matrix4x4.Transpose(Matrix4x4.Create(rowX, rowY, rowZ, Vector4.UnitW));

    public static void Describe()
    {
        // 80 / 16 gives five vectors, at locations 4 to 8, after the vertex's 0 to 3.
        for (var vector = 0; vector < Size / 16; vector++)
            VertexArray.Floats(FirstLocation + (uint)vector, 4, Size, vector * 16, perInstance: true);
    }
}
