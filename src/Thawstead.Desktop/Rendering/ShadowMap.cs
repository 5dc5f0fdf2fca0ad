using System.Diagnostics.CodeAnalysis;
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
    private readonly uint stillFramebuffer;
    private readonly GpuTexture still;

    // Two, drawn in turn, so that what draws before this frame's is done may read the last one's.
    private readonly GpuTexture[] depths;
    private readonly uint[] framebuffers;
    private int drawing;
    private Drawn last;

    public ShadowMap(int size)
    {
        this.size = size;
        fit = new ShadowFit(size);
        depths = [GpuTexture.ForShadows(size), GpuTexture.ForShadows(size)];
        framebuffers = [FramebufferOf(depths[0]), FramebufferOf(depths[1])];
        still = GpuTexture.ForShadows(size);
        stillFramebuffer = FramebufferOf(still);
    }

    /// <summary>The depth of everything, once <see cref="Begin"/> has started it; <see cref="BeginStill"/> keeps what stands still apart.</summary>
    public GpuTexture Texture => depths[drawing];

    /// <summary>The depth drawn next, by <see cref="Begin"/>.</summary>
    public GpuTexture Next => depths[1 - drawing];

    /// <summary>
    /// The depth drawn last, to be read before this frame's is drawn: only if it lies where this frame's will, and was
    /// drawn for this world at most a step ago, as the world may have been stepped far or filled anew since.
    /// </summary>
    public bool TryGetLast(World world, in ViewUniforms uniforms, [NotNullWhen(true)] out GpuTexture? texture)
    {
        texture = last.Holds(world, uniforms.WorldToShadow) ? depths[drawing] : null;
        return texture is not null;
    }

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
    public void Begin(in ViewUniforms uniforms, World world)
    {
        drawing = 1 - drawing;
        last = new Drawn(uniforms.WorldToShadow, world, world.Clock.Frame);
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, stillFramebuffer);
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, framebuffers[drawing]);
        Gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, GlEnum.DepthBufferBit, GlEnum.Nearest);
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffers[drawing]);
        Gl.Viewport(0, 0, size, size);
    }

    /// <summary>Where a depth was drawn, for which world, and at which of its steps.</summary>
    internal readonly record struct Drawn(Matrix4x4 WorldToShadow, World? World, long Step)
    {
        /// <summary>Whether a frame of this world, now, would draw the same depth but for what moved in a step.</summary>
        public bool Holds(World world, in Matrix4x4 worldToShadow) =>
            World == world && world.Clock.Frame - Step is 0 or 1 && WorldToShadow == worldToShadow;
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
