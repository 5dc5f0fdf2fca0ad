/*
 * Draws one mesh into an offscreen multisampled target, reads it back and outlines it on the
 * processor. Photograph saves Raylib's viewport and scissor state, draws between gpu.Begin and
 * gpu.End, and restores what it saved. Frame supplies the view, scaled to leave a margin for the
 * outline that Outlined adds. Reading back waits for the card to finish, so each icon costs a
 * stall.
 */
using Raylib_cs;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Photographs models for the interface, with a dark outline that sets it off any background.</summary>
internal sealed unsafe class IconRenderer(GpuContext gpu)
{
    public const int Size = 256;
    private const int OutlineWidth = 5;
    private const float Lift = 20;
    private static readonly Vector4 Ink = new(0.22f, 0.15f, 0.11f, 1);
    private static readonly Daylight Studio = new(
        new(0.46f, 0.42f, 0.32f),
        new(0.80f, 0.80f, 0.86f),
        new(0.58f, 0.54f, 0.58f),
        default,
        0
    );

    private readonly MultisampleTarget target = new();
    private readonly RenderTexture2D film = Raylib.LoadRenderTexture(Size, Size);

    /// <summary>Straight alpha, top row first. May be called in the middle of flat drawing.</summary>
    public uint[] Render(ModelPicture picture) => Outlined(Photograph(picture));

    private uint[] Photograph(ModelPicture picture)
    {
        // Raylib's queued shapes must be drawn first, or they would come out later under changed
        // state.
        Rlgl.DrawRenderBatchActive();
        var viewport = stackalloc int[4];
        Gl.GetIntegerv(GlEnum.Viewport, viewport);
        var wasScissored = Gl.IsEnabled(GlEnum.ScissorTest) != 0;
        // A scissor left on would crop both the clearing and the model.
        Gl.Disable(GlEnum.ScissorTest);

        var mesh = gpu.Meshes.Get(picture.Mesh);
        // Snow caps and flowers are left out, unless they are all there is.
        var corners = mesh.LastingCorners > 0 ? mesh.LastingCorners : mesh.Corners;
        gpu.Begin(Frame(picture));
        target.Begin(Size, Size);
        // Zero alpha marks the empty background, from which Outlined tells the silhouette.
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(GlEnum.ColorBufferBit | GlEnum.DepthBufferBit);
        gpu.Shaders.Use("Surface", ShaderVariant.Icon);
        // Lifted clear of the ground, whose contact would darken it.
        mesh.Draw([new Instance(Matrix4x4.CreateTranslation(0, Lift, 0), Engine.Graphics.Material.Default)], corners);
        gpu.End();

        var pixels = new uint[Size * Size];
        // The samples are resolved into the film first, since ReadPixels cannot read a
        // multisampled framebuffer.
        target.CopyTo(film.Id);
        fixed (uint* first = pixels)
            Gl.ReadPixels(0, 0, Size, Size, GlEnum.Rgba, GlEnum.UnsignedByte, first);

        // Framebuffer 0 is bound whatever was bound before, so a caller drawing into another
        // target has to bind it again.
        Gl.BindFramebuffer(GlEnum.Framebuffer, 0);
        Gl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
        if (wasScissored)
            Gl.Enable(GlEnum.ScissorTest);
        return pixels;
    }

    private static ViewUniforms Frame(ModelPicture picture)
    {
        var turn =
            Matrix4x4.CreateRotationY(picture.Yaw * Maths.DegreesToRadians)
            * Matrix4x4.CreateRotationX(-picture.Pitch * Maths.DegreesToRadians)
            * Matrix4x4.CreateRotationZ(picture.Roll * Maths.DegreesToRadians);
        var middle = Vector3.Transform(picture.Mesh.Bounds.Center, turn);
        // Growing the bounds from turned vertices fits tighter than turning the box would.
        // Starting at the middle gives even a mesh without vertices a valid box.
        var seen = new Bounds(middle, middle);
        foreach (ref readonly var vertex in picture.Mesh.Vertices)
            seen = seen.Including(Vector3.Transform(vertex.Position, turn));
        // Clip space is 2 wide, and 14 of the 256 pixels stay free, 7 to a side: a model 2 units
        // wide gets about 0.945. The longer side sets the scale for both axes, so nothing is
        // stretched, and 0.001 prevents division by zero.
        var scale = 2 * (1 - (2f * OutlineWidth + 4) / Size) / MathF.Max(0.001f, MathF.Max(seen.Size.X, seen.Size.Y));
        // A rotation's transpose is its inverse, so this takes directions of the view back into
        // the world.
        var back = Matrix4x4.Transpose(turn);

        var uniforms = new ViewUniforms
        {
            WorldToClip =
                Matrix4x4.CreateTranslation(0, -Lift, 0)
                * turn
                * Matrix4x4.CreateTranslation(-seen.Center)
                * Matrix4x4.CreateScale(scale, scale, 1 / (seen.Size.Z + 1)),
            Eye = new Vector4(Vector3.Transform(new Vector3(0, 0, -1000), back), 0),
            TowardsSun = new Vector4(Vector3.Transform(new Vector3(-0.5f, 0.65f, -0.57f), back), 0),
            CircleCount = 1,
        };
        uniforms.Circles[0] = new Vector4(0, 0, 1000, 1000);
        uniforms.SetDaylight(Studio);
        return uniforms;
    }

    /// <summary>Lays the photograph over its own grown silhouette, and turns it the right way up.</summary>
    private static uint[] Outlined(uint[] photograph)
    {
        // Sixteen offsets about 5 pixels out, rounded to whole pixels: index 0 gives (5, 0) and
        // index 2 gives (4, 4).
        Span<(int X, int Y)> ring = stackalloc (int, int)[16];
        for (var index = 0; index < ring.Length; index++)
        {
            var (sine, cosine) = MathF.SinCos(index * MathF.Tau / ring.Length);
            ring[index] = ((int)MathF.Round(cosine * OutlineWidth), (int)MathF.Round(sine * OutlineWidth));
        }

        var outlined = new uint[photograph.Length];
        for (var row = 0; row < Size; row++)
        for (var column = 0; column < Size; column++)
        {
            var own = photograph[row * Size + column];
            var opacity = own >> 24;
            // Takes the strongest alpha among the pixel and its ring, stopping at 255, which
            // nothing can exceed.
            for (var index = 0; index < ring.Length && opacity < 255; index++)
            {
                var (x, y) = (column + ring[index].X, row + ring[index].Y);
                // As uint a negative coordinate becomes huge, so one comparison checks both ends.
                if ((uint)x < Size && (uint)y < Size)
                    opacity = Math.Max(opacity, photograph[y * Size + x] >> 24);
            }
            // Resolving against a clear background has already weighted the colour by its
            // coverage, so only the ink is multiplied: a half covered edge gets half the ink.
            // Opacity goes into W alone, which keeps the alpha straight.
            var color = Pixels.Unpack(own);
            outlined[(Size - 1 - row) * Size + column] = Pixels.Pack(
                (color + Ink * (1 - color.W)) with
                {
                    W = opacity / 255f,
                }
            );
        }
        return outlined;
    }
}
