/*
 * Builds one program from a vertex and a fragment shader held as assembly resources, and throws if
 * linking fails. Use must come before any Set, because OpenGL writes uniforms to the program in
 * use, not to the one this object holds. Locations are looked up by name once and then kept.
 */
using Silk.NET.OpenGL;

namespace Velorix.Host;

/// <summary>A pair of embedded shaders, compiled with some switches defined. Values are set by name while it is in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // OpenGL wants the version ahead of all other code, so the shader files can't carry a
        // version line of their own.
        var header = "#version 330 core\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        var problems = Attach(ShaderType.VertexShader, header, $"{name}.vert")
            + Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(handle);
        // Compile errors aren't checked one by one: a shader that failed to compile makes the link
        // fail, and its log is already in problems.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException(
                $"The graphics driver refused the {name} shader: {problems}{gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, float value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(LocationOf(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(LocationOf(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(LocationOf(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(LocationOf(name), value.R, value.G, value.B, value.A);

    public void SetRgb(string name, Color value) => gl.Uniform3(LocationOf(name), value.R, value.G, value.B);

    /// <summary>
    /// Passes all sixteen floats by reference to the first, untransposed, so a matrix built here
    /// for row vectors multiplies column vectors in the shader.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, in value.M11);

    /// <summary>
    /// A name the shader lacks gives -1, which is cached too, and OpenGL silently ignores values
    /// set there.
    /// </summary>
    private int LocationOf(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private string Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        var problems = gl.GetShaderInfoLog(shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
        return problems;
    }
}
