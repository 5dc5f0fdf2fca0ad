using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>The world's depth as the sun sees it, fitted to the ground in view.</summary>
internal sealed unsafe class ShadowMap
{
    private readonly int size;
    private readonly ShadowFit fit;

    /// <summary>Where the map lies, fitted afresh by <see cref="Fit"/> each frame.</summary>
    public ShadowFit Area => fit;
    private readonly uint framebuffer;
    private readonly uint stillFramebuffer;
    private readonly GpuTexture still;

    public ShadowMap(int size)
    {
        this.size = size;
        fit = new ShadowFit(size);
        Texture = GpuTexture.ForShadows(size);
        still = GpuTexture.ForShadows(size);
        framebuffer = FramebufferOf(Texture);
        stillFramebuffer = FramebufferOf(still);
    }

    /// <summary>The depth of everything; <see cref="BeginStill"/> keeps what stands still apart.</summary>
    public GpuTexture Texture { get; }

    public void Fit(Camera camera, in FrameView frame, Vector3 towardsSun, ref ViewUniforms uniforms) =>
        fit.Fit(camera, frame, towardsSun, ref uniforms);

    /// <summary>Starts the depth of what stands still, which <see cref="Begin"/> then starts every frame from.</summary>
    public void BeginStill()
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, stillFramebuffer);
        Gl.Viewport(0, 0, size, size);
        Gl.Clear(GlEnum.DepthBufferBit);
    }

    /// <summary>Starts the frame's depth from that of what stands still, for what moves to be added.</summary>
    public void Begin()
    {
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, stillFramebuffer);
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, GlEnum.DepthBufferBit, GlEnum.Nearest);
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, size, size);
    }

    private static uint FramebufferOf(GpuTexture depth)
    {
        uint handle;
        Gl.GenFramebuffers(1, &handle);
        Gl.BindFramebuffer(GlEnum.Framebuffer, handle);
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, GlEnum.DepthAttachment, GlEnum.Texture2D, depth.Handle, 0);
        Gl.DrawBuffer(GlEnum.None);
        Gl.ReadBuffer(GlEnum.None);
        Gl.BindFramebuffer(GlEnum.Framebuffer, 0);
        return handle;
    }
}
