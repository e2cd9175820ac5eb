/*
 * Compiles one source twice, once for each stage, and links the two into a program. A failure in
 * either step throws a LaunchException with the driver's log. Use must come before Set, because
 * OpenGL writes uniforms to the program in use. Locations are asked for once by name and then
 * kept.
 */
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>
/// A program from an embedded file that holds both stages, told apart by <c>VERTEX</c>. <c>varying</c> declares what
/// passes between them, and <c>#include name</c> stands for another file.
/// </summary>
internal sealed class ShaderProgram
{
    private const string Include = "#include ";

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The defines stand before the file's text so that its conditions see them.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read(name);
        // A line such as "varying vec2 uv;" becomes an output here and an input in the fragment
        // stage. Included text is already in place, so it is rewritten too.
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source.Replace("varying ", "out "), name);
        Attach(ShaderType.FragmentShader, "out vec4 result;\n" + source.Replace("varying ", "in "), name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Sets a uniform of the program in use.</summary>
    public void Set(string uniform, Vector4 value) => gl.Uniform4(LocationOf(uniform), value);

    /// <inheritdoc cref="Set(string, Vector4)"/>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(uniform), 1, false, (float*)&value);

    /// <summary>Makes a sampler read another texture unit than the first.</summary>
    public void SetUnit(string sampler, int unit)
    {
        // The unit is stored in the program, so setting it once is enough; this program stays in
        // use afterwards.
        Use();
        gl.Uniform1(LocationOf(sampler), unit);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        // Included files pass through the same method and may include others, but never in a
        // circle, which would not end.
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(
            line => line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line));
    }

    private static LaunchException Rejected(string name, string reason) => new($"The graphics driver rejects the {name} shader: {reason}");

    private void Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of everything else, so it is added last, in front of the
        // defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(name, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; OpenGL keeps it while it is attached.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name that the linked program does not use gives -1, which is kept as well, and OpenGL
    /// ignores values set there.
    /// </summary>
    private int LocationOf(string uniform) =>
        locations.TryGetValue(uniform, out int location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);
}
