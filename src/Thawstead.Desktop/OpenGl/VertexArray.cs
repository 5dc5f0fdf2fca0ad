namespace Thawstead.Desktop.OpenGl;

/// <summary>Tells a shader where each of its inputs lies in the buffers.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint handle;

    public VertexArray()
    {
        uint created;
        Gl.GenVertexArrays(1, &created);
        handle = created;
        Bind();
    }

    public void Bind() => Gl.BindVertexArray(handle);

    /// <summary>Points an input of the bound array at floats in the bound buffer.</summary>
    public static void Floats(uint location, int count, int stride, int offset, bool perInstance = false)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, count, GlEnum.Float, 0, stride, offset);
        Gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }

    /// <summary>Points an input of the bound array at four bytes, read as 0 to 1 or as whole numbers.</summary>
    public static void Bytes(uint location, int stride, int offset, bool normalized)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, 4, GlEnum.UnsignedByte, normalized ? (byte)1 : (byte)0, stride, offset);
    }

    public void Dispose()
    {
        var array = handle;
        Gl.DeleteVertexArrays(1, &array);
    }
}
