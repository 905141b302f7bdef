/*
 * Builds shader programs from embedded text and keeps them by variant until disposal. The indexer
 * returns a stored program or has Link assemble the source, compile both stages through Attach and
 * link them. A failure throws before anything is stored, so the same variant is tried again when
 * next asked for.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>Compiles the embedded shader files, each variant when it is first drawn with.</summary>
internal sealed partial class ShaderLibrary(GraphicsDevice device) : IDisposable
{
    private const string Extension = ".glsl";

    private readonly GL gl = device.Gl;
    private readonly Dictionary<ShaderVariant, ShaderProgram> programs = [];

    public ShaderProgram this[ShaderVariant variant] =>
        programs.TryGetValue(variant, out ShaderProgram? program) ? program : programs[variant] = Link(variant);

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static string Read(string name)
    {
        using Stream file = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name + Extension)
            ?? throw new FileNotFoundException($"There is no shader \"{name}\".");
        using var reader = new StreamReader(file);
        // Included files are expanded in place, with their own includes in turn. Only a bare name
        // at the start of a line counts, so quotes or indentation prevent a match.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"^#include (\w+)", RegexOptions.Multiline)]
    private static partial Regex Include();

    private ShaderProgram Link(ShaderVariant variant)
    {
        IEnumerable<string> definitions = variant.Definitions().Append($"ZERO_TO_ONE_DEPTH {(device.HasZeroToOneDepth ? 1 : 0)}");
        // Definitions come first so that the shared code can test them too. Restarting the line
        // count makes compiler messages refer to the variant's own file, up to its first include.
        string source = string.Concat(definitions.Select(name => $"#define {name}\n")) + Read("Common") + "#line 1\n" + Read(variant.Name);
        uint program = gl.CreateProgram();
        // Both stages share one source, and only this definition tells them apart.
        Attach(program, ShaderType.VertexShader, "#define VERTEX\n" + source, variant);
        Attach(program, ShaderType.FragmentShader, source, variant);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? new ShaderProgram(gl, program)
            : throw new InvalidOperationException($"{variant} does not link: {gl.GetProgramInfoLog(program)}");
    }

    private void Attach(uint program, ShaderType stage, string source, ShaderVariant variant)
    {
        uint shader = gl.CreateShader(stage);
        // The version has to precede everything else in the source, hence it is added last.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The {stage} of {variant} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on until the program it is attached to lets
        // go of it.
        gl.DeleteShader(shader);
    }
}
