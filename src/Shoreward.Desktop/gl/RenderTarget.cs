using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>An off-screen surface with depth, whose colours a shader can read.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height)
    {
        _gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        Surface.Bind(gl);

        Colors = new Texture(gl, width, height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Colors.Handle,
            0
        );

        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Kind, _depth);
        gl.RenderbufferStorage(Kind, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Kind, _depth);
    }

    public Surface Surface { get; }

    /// <summary>The colours, bottom row first.</summary>
    public Texture Colors { get; }

    /// <summary>Keeps the target held in a field if it has the size, and replaces it if not.</summary>
    public static Surface Fit(GL gl, ref RenderTarget? target, int width, int height)
    {
        if (target is null || target.Surface.Width != width || target.Surface.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height);
        }
        return target.Surface;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        Colors.Dispose();
        _gl.DeleteRenderbuffer(_depth);
    }
}
