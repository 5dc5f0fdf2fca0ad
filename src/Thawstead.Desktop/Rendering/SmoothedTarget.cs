using Thawstead.Desktop.OpenGl;

namespace Thawstead.Desktop.Rendering;

/// <summary>
/// A surface of one sample per pixel whose picture reaches the window through a pass that blends along the edges.
/// </summary>
/// <remarks>
/// Without a graphics card four samples a pixel cost nearly half of all the drawing, on the edges of every small face;
/// looking for edges in the finished picture costs one pass over the screen instead.
/// </remarks>
internal sealed unsafe class SmoothedTarget(ShaderLibrary shaders) : ISceneTarget
{
    private readonly VertexArray array = new();
    private readonly uint framebuffer = Generated(Gl.GenFramebuffers);
    private readonly uint depth = Generated(Gl.GenRenderbuffers);
    private readonly uint sharp = Sharp();
    private GpuTexture? picture;
    private (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, width, height);
        if (size == (width, height) && picture is not null)
            return;
        size = (width, height);
        picture?.Dispose();
        picture = GpuTexture.ForDrawing(width, height);
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, GlEnum.ColorAttachment0, GlEnum.Texture2D, picture.Handle, 0);
        Gl.BindRenderbuffer(GlEnum.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(GlEnum.Renderbuffer, 0, GlEnum.DepthComponent32F, width, height);
        Gl.FramebufferRenderbuffer(GlEnum.Framebuffer, GlEnum.DepthAttachment, GlEnum.Renderbuffer, depth);
    }

    /// <summary>Leaves depth testing, culling and blending off.</summary>
    public void CopyTo(uint destination)
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, destination);
        Gl.Disable(GlEnum.DepthTest);
        Gl.Disable(GlEnum.CullFace);
        Gl.Disable(GlEnum.Blend);
        Gl.Disable(GlEnum.ClipDistance0);
        shaders.Use("Smooth");
        picture!.Bind(TextureSlot.Picture);
        picture.Bind(TextureSlot.SharpPicture);
        Gl.BindSampler(TextureSlot.SharpPicture, sharp);
        array.Bind();
        // One triangle that covers the screen.
        Gl.DrawArrays(GlEnum.Triangles, 0, 3);
        Gl.BindSampler(TextureSlot.SharpPicture, 0);
    }

    /// <summary>Reads the picture's own pixels, which costs less than an exact fetch without a graphics card.</summary>
    private static uint Sharp()
    {
        var sampler = Generated(Gl.GenSamplers);
        Gl.SamplerParameteri(sampler, GlEnum.TextureMinFilter, GlEnum.Nearest);
        Gl.SamplerParameteri(sampler, GlEnum.TextureMagFilter, GlEnum.Nearest);
        Gl.SamplerParameteri(sampler, GlEnum.TextureWrapS, GlEnum.ClampToEdge);
        Gl.SamplerParameteri(sampler, GlEnum.TextureWrapT, GlEnum.ClampToEdge);
        return sampler;
    }

    private static uint Generated(delegate* unmanaged<int, uint*, void> generate)
    {
        uint handle;
        generate(1, &handle);
        return handle;
    }
}
