using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>The world's depth as the sun sees it, fitted to the ground in view.</summary>
internal sealed unsafe class ShadowMap
{
    private const float TallestReceiver = 12;
    private const float DepthRange = 400;
    private const float DepthStep = 8;
    private readonly int size;
    private readonly uint framebuffer;
    private readonly uint stillFramebuffer;
    private readonly GpuTexture still;

    public ShadowMap(int size)
    {
        this.size = size;
        Texture = GpuTexture.ForShadows(size);
        still = GpuTexture.ForShadows(size);
        framebuffer = FramebufferOf(Texture);
        stillFramebuffer = FramebufferOf(still);
    }

    /// <summary>The depth of everything; <see cref="BeginStill"/> keeps what stands still apart.</summary>
    public GpuTexture Texture { get; }

    public void Fit(Camera camera, in FrameView frame, Vector3 towardsSun, ref ViewUniforms uniforms)
    {
        var worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -towardsSun, Vector3.UnitY);
        var focus = Vector3.Transform(frame.Focus, worldToSun);
        var covered = new Bounds(focus, focus);
        var furthest = MathF.Max(frame.FocusDistance * 1.9f, 50);
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.ViewportRay(new Vector2(corner & 1, corner >> 1));
            foreach (var height in (ReadOnlySpan<float>)[0, TallestReceiver])
            {
                var distance = MathF.Max(0, ray.Origin.Y - height) / MathF.Max(-ray.Direction.Y, 0.001f);
                covered = covered.Including(Vector3.Transform(ray.At(MathF.Min(distance, furthest)), worldToSun));
            }
        }

        // Sizes come in steps and the corner keeps to whole texels, or edges would crawl as the view moves.
        var extent = new Vector2(Stepped(covered.Size.X), Stepped(covered.Size.Y));
        var texel = extent / size;
        var origin = Vector2.Round((covered.Center.AsVector2() - extent / 2) / texel) * texel;
        // The depths are shifted in steps too, so that a view that drifts a little keeps the still shadows.
        var middle = MathF.Round(focus.Z / DepthStep) * DepthStep;
        uniforms.WorldToShadow =
            worldToSun
            * Matrix4x4.CreateTranslation(-origin.X, -origin.Y, DepthRange / 2 - middle)
            * Matrix4x4.CreateScale(1 / extent.X, 1 / extent.Y, 1 / DepthRange);
        uniforms.TowardsSun = new Vector4(towardsSun, MathF.Max(texel.X, texel.Y));
        uniforms.Sun.W = 1f / size;
    }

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

    private static float Stepped(float length) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(length + 2) * 5) / 5);
}
