using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;

namespace Thawstead.Desktop.Rendering;

/// <summary>What the world's renderer and the icons' share on the graphics card.</summary>
internal sealed unsafe class GpuContext
{
    private readonly GpuBuffer uniformBuffer = new(GlEnum.UniformBuffer);

    public GpuContext()
    {
        var device = Marshal.PtrToStringUTF8((nint)Gl.GetString(GlEnum.Renderer)) ?? "";
        IsSoftware = device.Contains("llvmpipe") || device.Contains("Software") || device.Contains("Basic Render");
        Shaders = new ShaderLibrary(IsSoftware ? ShaderVariant.Frugal : ShaderVariant.None);
        Shadows = new ShadowMap(IsSoftware ? 1280 : 2560);
    }

    /// <summary>Whether the processor draws, with no graphics card.</summary>
    public bool IsSoftware { get; }

    public ShaderLibrary Shaders { get; }

    public ShadowMap Shadows { get; }

    public MeshCache Meshes { get; } = new();

    /// <summary>Takes the context over from Raylib.</summary>
    public void Begin(in ViewUniforms uniforms)
    {
        uniformBuffer.Fill(new ReadOnlySpan<ViewUniforms>(in uniforms));
        Gl.BindBufferBase(GlEnum.UniformBuffer, 0, uniformBuffer.Handle);
        Gl.Enable(GlEnum.DepthTest);
        Gl.Enable(GlEnum.CullFace);
        Gl.Disable(GlEnum.Blend);
        // In left-handed space a face's front winds clockwise.
        Gl.FrontFace(GlEnum.Clockwise);
    }

    /// <summary>Hands the context back as Raylib's flat drawing expects it.</summary>
    public void End()
    {
        Gl.Disable(GlEnum.DepthTest);
        Gl.Disable(GlEnum.CullFace);
        Gl.Disable(GlEnum.ClipDistance0);
        Gl.DepthMask(1);
        Gl.Enable(GlEnum.Blend);
        Gl.BlendFunc(GlEnum.SourceAlpha, GlEnum.OneMinusSourceAlpha);
        Gl.FrontFace(GlEnum.CounterClockwise);
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(GlEnum.Texture0);
    }
}
