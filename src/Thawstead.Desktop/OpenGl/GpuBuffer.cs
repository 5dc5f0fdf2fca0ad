namespace Thawstead.Desktop.OpenGl;

/// <summary>A block of memory on the graphics card.</summary>
internal sealed unsafe class GpuBuffer : IDisposable
{
    private const int SmallestStream = 16 * 1024;

    private readonly uint target;
    private nint capacity;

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

    /// <summary>
    /// Puts the items in. Corners and copies streamed each frame are written into the storage the buffer has, which
    /// grows by doubling.
    /// </summary>
    /// <remarks>
    /// Without a graphics card, storing a buffer the usual way makes the driver look through the work queued by every
    /// context, unguarded against the threads that own that work; with several contexts drawing at once, that look
    /// now and then met freed memory and took the game down. An unsynchronised write into storage the buffer already
    /// has asks the driver nothing. It is safe for corners and copies, which are read while a draw is set up, before
    /// its call returns.
    /// </remarks>
    public void Fill<T>(ReadOnlySpan<T> items, uint usage = GlEnum.StreamDraw)
        where T : unmanaged
    {
        Bind();
        var size = (nint)items.Length * sizeof(T);
        if (usage != GlEnum.StreamDraw || target is not (GlEnum.ArrayBuffer or GlEnum.ElementArrayBuffer))
        {
            fixed (T* first = items)
                Gl.BufferData(target, size, first, usage);
            return;
        }
        if (size > capacity)
        {
            capacity = Math.Max(SmallestStream, (nint)BitOperations.RoundUpToPowerOf2((ulong)size));
            Gl.BufferData(target, capacity, null, usage);
        }
        if (size == 0)
            return;
        var mapped = Gl.MapBufferRange(target, 0, size, GlEnum.MapWriteBit | GlEnum.MapUnsynchronizedBit);
        if (mapped is null)
            throw new InvalidOperationException($"A buffer of {size} bytes could not be written.");
        items.CopyTo(new Span<T>(mapped, items.Length));
        Gl.UnmapBuffer(target);
    }

    public void Dispose()
    {
        var handle = Handle;
        Gl.DeleteBuffers(1, &handle);
    }
}
