/*
 * The constructor puts the defines, Common and the named file into one source, compiles it once
 * for each stage, links the two and ties the Frame block to its shared binding point. After that,
 * Use makes the program current and the Set overloads write its uniforms. They write to whichever
 * program is current, so Use must come before them.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>A linked pair of shaders. Both stages are in one embedded file, behind the text of Common.glsl.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The defines come first so that Common sees them too.
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("Common") + Read(name);
        // VERTEX picks out this stage's code, and PASSED lets one declaration serve as the vertex
        // stage's output and the fragment stage's input.
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define PASSED out\n{source}", name);
        Attach(ShaderType.FragmentShader, $"#define PASSED in\n{source}", name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(handle));
        // The driver answers uint.MaxValue when the program uses no Frame block, and then there is
        // nothing to bind.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, FrameUniforms.Binding);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    /// <summary>
    /// Not transposed: rows of a row-vector matrix lie in memory just as OpenGL expects the columns
    /// of a column-vector one.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{name}.glsl")
                ?? throw new ArgumentException($"There is no shader named {name}.", nameof(name))
        );
        return reader.ReadToEnd();
    }

    private static StartupException Rejected(string name, string log) =>
        new($"The graphics driver rejected Tarnwick's {name} shader: {log.Trim()}");

    /// <summary>
    /// A name the linked program does not use is cached as -1, and OpenGL ignores writes there.
    /// </summary>
    private int Find(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(name, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
