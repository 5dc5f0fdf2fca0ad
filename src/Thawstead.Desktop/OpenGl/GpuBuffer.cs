namespace Thawstead.Desktop.OpenGl;

/// <summary>A block of memory on the graphics card.</summary>
internal sealed unsafe class GpuBuffer : IDisposable
{
    private readonly uint target;

    public GpuBuffer(uint target)
    {
        this.target = target;
        uint handle;
        Gl.GenBuffers(1, &handle);
        Handle = handle;
        Bind();
    }

    public uint Handle { get; }

    public void Bind() => Gl.BindBuffer(target, Handle);

    /// <summary>Replaces the contents with fresh storage, so that it never waits for a draw that reads the old.</summary>
    public void Fill<T>(ReadOnlySpan<T> items, uint usage = GlEnum.StreamDraw)
        where T : unmanaged
    {
        Bind();
        fixed (T* first = items)
            Gl.BufferData(target, items.Length * sizeof(T), first, usage);
    }

    public void Dispose()
    {
        var handle = Handle;
        Gl.DeleteBuffers(1, &handle);
    }
}
