/*
 * Exposes native OpenGL entry points as typed function pointers, so that classes such as GpuBuffer
 * and ShaderProgram call the driver without marshalling. On the first use of the type its
 * initialisers run from top to bottom: the library is opened, then Find looks up one entry per
 * pointer by the field's own name. This happens once per process, so a window must exist before
 * anything here is touched. The calls act on the context current on the calling thread, and errors
 * are not turned into exceptions.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thawstead.Desktop.OpenGl;

/// <summary>The OpenGL 3.3 calls that the renderer makes, taken from the table that Raylib loads with its window.</summary>
/// <remarks>Raylib's own wrappers lack multisampled targets, shadow samplers and uniform blocks.</remarks>
internal static unsafe class Gl
{
    /// <summary>
    /// Must stay above the pointers, because static initialisers run in textual order and Find
    /// reads this handle. Raylib's assembly is passed so that the name is searched for as its own
    /// imports are, which leads to the library whose table the window filled.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    /// <summary>
    /// The field name is the lookup key, so renaming a pointer breaks it at run time, not at
    /// compile time. The signature is unchecked too: a wrong type or count of arguments corrupts
    /// the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// The middle argument is the indexed binding point, the same number that UniformBlockBinding
    /// gives to a program's block.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Takes a plain unit number from 0, unlike ActiveTexture, which wants Texture0 plus the unit.
    /// A bound sampler overrides the texture's own filter, wrap and compare settings on that unit
    /// until 0 is bound.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Both rectangles are given as two corners, not as a corner and a size; they look alike in
    /// MultisampleTarget only because it starts at 0, 0. Resolving samples needs source and
    /// destination of equal size.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    /// <summary>
    /// The size is in bytes and pointer-wide, so callers multiply by the item size: 10 floats are
    /// 40.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find();
    /// <summary>
    /// Returns nothing even on failure; the outcome has to be asked for with GetShaderiv, as
    /// ShaderProgram does.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    /// <summary>
    /// An OpenGL boolean is one byte, hence 0 or 1 here. While it is 0, Clear leaves the depth
    /// buffer alone as well.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<
        uint,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, void> DrawArraysInstanced = (delegate* unmanaged<
        uint,
        int,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// With an element buffer bound, the pointer is a byte offset into that buffer and not an
    /// address in memory.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, void*, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, void*, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    /// <summary>
    /// Writes as many integers as the queried value has, so the caller must provide room for them;
    /// a single int suits only single values such as MaxSamples.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find();
    /// <summary>
    /// An unknown name gives the largest uint, not -1 as GetUniformLocation does. Names are
    /// zero-terminated bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex = (delegate* unmanaged<
        uint,
        byte*,
        uint>)Find();
    /// <summary>
    /// Gives -1 for a name that is absent or was optimised away, and Uniform1i silently ignores
    /// that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find();
    public static readonly delegate* unmanaged<uint, byte> IsEnabled = (delegate* unmanaged<uint, byte>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Reads from the framebuffer bound for reading, with the bottom row first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    /// <summary>
    /// OpenGL declares the last argument as a signed integer; uint has the same width and lets
    /// GlEnum constants pass without a cast. TexParameteri does the same.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> SamplerParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// A null array of lengths means that the strings end at their zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexBuffer = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Null pixels reserve storage with undefined contents, which is how GpuTexture makes its
    /// drawing and shadow surfaces.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// A divisor of 0 advances the input per vertex, and 1 per instance.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// Records the buffer bound at the time of the call, so the right one must be bound first. The
    /// last argument is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();

    // An explicit type initialiser runs on first use, which is after the window has filled the table.
    static Gl() { }

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so Clear asks for
    /// "glad_glClear". That export is a variable holding the function's address, hence the extra
    /// dereference; without it, calls would jump into the table itself. A missing export throws and
    /// leaves the type unusable, while an entry not yet filled gives a null pointer that is kept.
    /// </summary>
    private static void* Find([CallerMemberName] string name = "") =>
        *(void**)NativeLibrary.GetExport(Library, "glad_gl" + name);
}
