/*
 * Compiles a vertex and a fragment shader and links them into one program. The constructor
 * attaches both stages before linking, and Check turns a refusal into an exception carrying the
 * driver's log. Afterwards callers tie samplers and uniform blocks to numbered slots by name, and
 * call Use before drawing.
 */
using System.Text;

namespace Thawstead.Desktop.OpenGl;

/// <summary>A linked pair of shaders.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int LogCapacity = 4096;
    private readonly uint handle = Gl.CreateProgram();

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        Attach(GlEnum.VertexShader, vertexSource);
        Attach(GlEnum.FragmentShader, fragmentSource);
        Gl.LinkProgram(handle);
        Check(handle, GlEnum.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);
    }

    public void Use() => Gl.UseProgram(handle);

    public void BindSampler(string name, int unit)
    {
        // Uniform1i writes to the program in use, so this one is made current and stays so.
        Use();
        fixed (byte* text = Terminated(name))
            Gl.Uniform1i(Gl.GetUniformLocation(handle, text), unit);
    }

    public void BindBlock(string name, uint binding)
    {
        fixed (byte* text = Terminated(name))
            Gl.UniformBlockBinding(handle, Gl.GetUniformBlockIndex(handle, text), binding);
    }

    private void Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Terminated(source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Check(shader, GlEnum.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while attached to the program.
        Gl.DeleteShader(shader);
    }

    private static void Check(
        uint item,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> getStatus,
        delegate* unmanaged<uint, int, int*, byte*, void> getLog
    )
    {
        int result;
        getStatus(item, status, &result);
        if (result != 0)
            return;
        var log = stackalloc byte[LogCapacity];
        // Reuses result for the log's length, which excludes the terminator; longer logs are cut
        // to the capacity.
        getLog(item, LogCapacity, &result, log);
        throw new InvalidOperationException($"A shader was refused: {Encoding.UTF8.GetString(log, result)}");
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
