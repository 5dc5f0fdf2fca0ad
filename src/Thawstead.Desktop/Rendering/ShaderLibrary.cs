/*
 * Builds shader programs from embedded sources and keeps them by name, variant and listed lengths.
 * Use looks a program up, has Compile build it on a miss, and makes it current. Compile puts the
 * same header before both stages, and Read fetches each source with its includes expanded. The
 * first use of a combination pays for its compiling.
 */
using System.Text;
using Thawstead.Desktop.OpenGl;

namespace Thawstead.Desktop.Rendering;

/// <summary>Compiles each variant of the embedded shaders when it is first needed.</summary>
internal sealed class ShaderLibrary(ShaderVariant always)
{
    private const string Include = "#include ";
    private readonly Dictionary<(string, ShaderVariant, ListedLengths?), ShaderProgram> programs = [];

    /// <param name="listed">How many heat circles and lights the loops go through, unrolled; none reads the counts.</param>
    public void Use(string name, ShaderVariant variant = ShaderVariant.None, ListedLengths? listed = null)
    {
        // The key leaves out the flags in always, which are the same for every program here.
        if (!programs.TryGetValue((name, variant, listed), out var program))
            programs[(name, variant, listed)] = program = Compile(name, variant | always, listed);
        program.Use();
    }

    private static ShaderProgram Compile(string name, ShaderVariant variant, ListedLengths? listed)
    {
        // GLSL wants the version ahead of any other code, and the defines must precede the sources
        // that test them.
        var header = new StringBuilder("#version 330 core\n");
        foreach (var flag in Enum.GetValues<ShaderVariant>().Where(flag => (variant & flag) != 0))
            header.AppendLine($"#define {flag.ToString().ToUpperInvariant()}");
        // The pattern fails on null, which leaves LISTED undefined; lengths of 4 and 2 give
        // ivec2(4, 2).
        if (listed is var (circles, lights))
            header.AppendLine($"#define LISTED ivec2({circles}, {lights})");
        header.Append(Read("Common.glsl"));

        var program = new ShaderProgram(header + Read(name + ".vert"), header + Read(name + ".frag"));
        // Block 0 is where GpuContext.Begin binds the uniform buffer.
        program.BindBlock("View", 0);
        program.BindSampler("shadowMap", TextureSlot.ShadowMap);
        program.BindSampler("grain", TextureSlot.Grain);
        program.BindSampler("marks", TextureSlot.Marks);
        program.BindSampler("bones", TextureSlot.Bones);
        program.BindSampler("atlas", TextureSlot.Atlas);
        program.BindSampler("picture", TextureSlot.Picture);
        program.BindSampler("sharpPicture", TextureSlot.SharpPicture);
        return program;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")
                ?? throw new FileNotFoundException($"There is no shader {file}.")
        );
        var source = new StringBuilder();
        // An include counts only at the very start of a line, and the rest of the line is the bare
        // file name, without quotes. Included files are expanded in turn, so they must not include
        // each other in a circle.
        while (reader.ReadLine() is { } line)
            source.AppendLine(line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..]) : line);
        return source.ToString();
    }
}
