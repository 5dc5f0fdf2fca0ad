/*
 * Turns a sprite into the 56 bytes it takes in the instance buffer: centre and shape, two edge
 * vectors and a colour. The constructor settles which way the sprite faces, so no rotation or
 * stretch is passed on. Describe states the same layout to the vertex array, so the fields, their
 * order and its offsets must change together.
 */
using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>A sprite as Sprite.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct SpriteInstance
{
    private const int Size = 56;
    private readonly Vector4 centerAndShape;
    private readonly Vector3 across;
    private readonly Vector3 along;
    private readonly Vector4 premultiplied;

    public SpriteInstance(in Sprite sprite, in FrameView frame)
    {
        centerAndShape = new Vector4(sprite.Position, (float)sprite.Shape);
        var color = sprite.Color;
        // At Additive 1 the alpha becomes 0, so blending adds the colour and hides nothing behind
        // it.
        premultiplied = new Vector4(color.R, color.G, color.B, 1 - sprite.Additive) * color.A;

        var facing = sprite.Flat ? -Vector3.UnitY : frame.Forward;
        // Zero without a stretch, or with one that runs along the facing direction; the rotation
        // then decides instead.
        var sideways = Vector3.Cross(sprite.Stretch, facing).Normalized();
        if (sideways != Vector3.Zero)
        {
            across = sideways * sprite.Size;
            along = Vector3.Cross(facing, across) + sprite.Stretch;
            return;
        }
        var (right, up) = sprite.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (frame.Right, frame.Up);
        var (sine, cosine) = MathF.SinCos(sprite.Rotation * Maths.DegreesToRadians);
        across = (right * cosine + up * sine) * sprite.Size;
        along = (up * cosine - right * sine) * sprite.Size;
    }

    public static void Describe()
    {
        VertexArray.Floats(0, 4, Size, 0, perInstance: true);
        VertexArray.Floats(1, 3, Size, 16, perInstance: true);
        VertexArray.Floats(2, 3, Size, 28, perInstance: true);
        VertexArray.Floats(3, 4, Size, 40, perInstance: true);
    }
}
