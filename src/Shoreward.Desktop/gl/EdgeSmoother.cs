using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>
/// Smooths the edges of a finished picture as it is copied onto another surface. On a software renderer this costs a
/// tenth of what drawing every pixel four times over would.
/// </summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    private readonly ShaderProgram _program = Compile(gl);
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw(RenderTarget source, Surface destination)
    {
        destination.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        _program.Use();
        _program.Set("uTexel", new Vector2(1f / source.Surface.Width, 1f / source.Surface.Height));
        source.Colors.Bind();
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        _program.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private static ShaderProgram Compile(GL gl)
    {
        var program = new ShaderProgram(gl, "smooth");
        program.Use();
        program.Set("uImage", 0);
        return program;
    }
}
