namespace Thawstead.Desktop.OpenGl;

/// <summary>A smoothly filtered picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private GpuTexture(uint wrap)
    {
        uint handle;
        Gl.GenTextures(1, &handle);
        Handle = handle;
        Bind(0);
        Set(GlEnum.TextureMinFilter, GlEnum.Linear);
        Set(GlEnum.TextureMagFilter, GlEnum.Linear);
        Set(GlEnum.TextureWrapS, wrap);
        Set(GlEnum.TextureWrapT, wrap);
    }

    public uint Handle { get; }

    public static GpuTexture FromPixels(int width, int height, ReadOnlySpan<uint> rgba, uint wrap)
    {
        var texture = new GpuTexture(wrap);
        fixed (uint* pixels = rgba)
            Gl.TexImage2D(
                GlEnum.Texture2D,
                0,
                GlEnum.Rgba8,
                width,
                height,
                0,
                GlEnum.Rgba,
                GlEnum.UnsignedByte,
                pixels
            );
        return texture;
    }

    /// <summary>An empty colour picture to draw on.</summary>
    public static GpuTexture ForDrawing(int width, int height)
    {
        var texture = new GpuTexture(GlEnum.ClampToEdge);
        Gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, width, height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, null);
        return texture;
    }

    /// <summary>A depth texture that answers "is this depth lit?" when sampled.</summary>
    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(GlEnum.ClampToEdge);
        Gl.TexImage2D(
            GlEnum.Texture2D,
            0,
            // Sixteen bits part depths 6 mm apart over the sun's 400 m, and halve what is cleared, written and copied.
            GlEnum.DepthComponent16,
            size,
            size,
            0,
            GlEnum.DepthComponent,
            GlEnum.Float,
            null
        );
        Set(GlEnum.TextureCompareMode, GlEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(GlEnum.Texture0 + (uint)unit);
        Gl.BindTexture(GlEnum.Texture2D, Handle);
    }

    public void Dispose()
    {
        var handle = Handle;
        Gl.DeleteTextures(1, &handle);
    }

    private static void Set(uint parameter, uint value) => Gl.TexParameteri(GlEnum.Texture2D, parameter, value);
}
