namespace Thawstead.Desktop.OpenGl;

/// <summary>The anti-aliased surface that the world is drawn on before it is copied to the window.</summary>
/// <remarks>The window itself has one sample per pixel, so the interface on top does not pay for four.</remarks>
internal sealed unsafe class MultisampleTarget : ISceneTarget
{
    private const int WantedSamples = 4;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;
    private readonly int samples;
    private (int Width, int Height) size;

    public MultisampleTarget()
    {
        var handles = stackalloc uint[3];
        Gl.GenFramebuffers(1, handles);
        Gl.GenRenderbuffers(2, handles + 1);
        framebuffer = handles[0];
        color = handles[1];
        depth = handles[2];
        int available;
        Gl.GetIntegerv(GlEnum.MaxSamples, &available);
        samples = Math.Min(WantedSamples, available);
    }

    public void Begin(int width, int height)
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, width, height);
        if (size == (width, height))
            return;
        size = (width, height);
        Allocate(color, GlEnum.Rgba8, GlEnum.ColorAttachment0);
        Allocate(depth, GlEnum.DepthComponent32F, GlEnum.DepthAttachment);
    }

    /// <summary>Resolves the samples into a framebuffer, 0 being the window, and leaves that one bound.</summary>
    public void CopyTo(uint destination)
    {
        var (width, height) = size;
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, GlEnum.ColorBufferBit, GlEnum.Nearest);
        Gl.BindFramebuffer(GlEnum.Framebuffer, destination);
    }

    private void Allocate(uint renderbuffer, uint format, uint attachment)
    {
        Gl.BindRenderbuffer(GlEnum.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(GlEnum.Renderbuffer, samples, format, size.Width, size.Height);
        Gl.FramebufferRenderbuffer(GlEnum.Framebuffer, attachment, GlEnum.Renderbuffer, renderbuffer);
    }
}
