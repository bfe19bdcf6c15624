/*
 * Builds a GL program from a vertex and a fragment shader and sets its uniforms by name. The
 * constructor assembles each stage's text from embedded files, compiles and attaches it, then
 * links, and throws with the driver's log if a step fails. Afterwards a caller must call Use
 * before Set, because GL writes uniforms to whichever program is current, not to the one whose Set
 * was called. Uniform locations are looked up once and then kept.
 */
using System.Text;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>A linked pair of shaders, read from the embedded shaders/ folder.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="name">Names the files <c>name.vert</c> and <c>name.frag</c>.</param>
    /// <param name="defines">Symbols that both files may test with <c>#ifdef</c>.</param>
    public ShaderProgram(GL gl, string name, params ReadOnlySpan<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Makes this the program that draws, and whose uniforms <c>Set</c> changes.</summary>
    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>What is <c>point * matrix</c> here is <c>matrix * point</c> in the shader.</summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// A name that the linked program does not use gives -1, which is kept like any other location;
    /// GL silently ignores values set there.
    /// </summary>
    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    private void Attach(ShaderType stage, string file, ReadOnlySpan<string> defines)
    {
        var source = new StringBuilder("#version 330 core\n");
        foreach (var symbol in defines)
            source.Append("#define ").Append(symbol).Append('\n');
        AppendFile(source, file);

        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source.ToString());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: GL keeps it while it is attached to the program.
        _gl.DeleteShader(shader);
    }

    private static void AppendFile(StringBuilder source, string file)
    {
        using var reader = new StreamReader(EmbeddedFile.Open(file));
        while (reader.ReadLine() is { } line)
        {
            // Replaces the line with the named file's text, recursively: #include "a.glsl" opens
            // a.glsl. An indented directive does not match and is copied as it stands.
            if (line.StartsWith(Include, StringComparison.Ordinal))
                AppendFile(source, line[Include.Length..].Trim('"'));
            else
                source.Append(line).Append('\n');
        }
    }
}
