using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;

namespace Thawstead.Desktop.Ui;

/// <summary>One corner of a triangle of the interface, as the shader reads it.</summary>
/// <param name="Place">A point of the atlas, or pixels from the centre of a rounded rectangle.</param>
/// <param name="Shape">A rectangle's half size, radius and sharpness; for the atlas, see the shader.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct UiVertex(Vector2 Position, Vector2 Place, Vector4 Color, Vector4 Shape)
{
    private const int Stride = 48;

    public static void Describe()
    {
        VertexArray.Floats(0, 4, Stride, 0);
        VertexArray.Floats(1, 4, Stride, 16);
        VertexArray.Floats(2, 4, Stride, 32);
    }
}
