using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>An off-screen surface with colour and depth.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="samples">Samples a pixel for smooth edges, or 0 for a plain surface.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        _gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        Surface.Bind(gl);
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Surface Surface { get; }

    /// <summary>Keeps the target held in a field if it has the size, and replaces it if not.</summary>
    public static Surface Fit(GL gl, ref RenderTarget? target, int width, int height, int samples = 0)
    {
        if (target is null || target.Surface.Width != width || target.Surface.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, samples);
        }
        return target.Surface;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Kind, buffer);
        _gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, buffer);
        return buffer;
    }
}
