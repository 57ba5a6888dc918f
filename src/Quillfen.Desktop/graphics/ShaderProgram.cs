/*
 * Compiles one source twice, as vertex and as fragment shader, telling the two apart by a VERTEX
 * define, and links them. A failed compile or link throws a DisplayException carrying the driver's
 * log. Use has to come before Set, because uniforms go to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>A vertex and a fragment shader, built from one file of <c>shaders/</c> and the code they all share.</summary>
sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string source = Read("common") + Read(name);
        Attach(ShaderType.VertexShader, source, [.. switches, "VERTEX"]);
        Attach(ShaderType.FragmentShader, source, switches);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(LocationOf(name), value);

    public void Set(string name, float value) => _gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(LocationOf(name), value);

    /// <summary>
    /// Matrices go over untransposed: System.Numerics keeps a translation in the last row, which
    /// GLSL reads as the last column, so a shader multiplies matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(LocationOf(name), 1, false, &value.M11);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private static DisplayException Refusal(string log) => new("a graphics driver that can build its shaders", log);

    private void Attach(ShaderType type, string source, string[] switches)
    {
        uint shader = _gl.CreateShader(type);
        // GLSL wants the version ahead of any code, so the defines come second and the source
        // last.
        _gl.ShaderSource(
            shader,
            $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{source}"
        );
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // This only marks the shader; the driver keeps it while it is attached to the program.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A uniform the program lacks gives -1, which is cached too and which OpenGL ignores when set,
    /// so Painter can offer the same values to different shaders.
    /// </summary>
    private int LocationOf(string name) =>
        _locations.TryGetValue(name, out int location)
            ? location
            : _locations[name] = _gl.GetUniformLocation(_handle, name);
}
