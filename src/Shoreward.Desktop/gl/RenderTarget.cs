using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>An off-screen surface with depth, whose colours a shader can read.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height)
    {
        _gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        Surface.Bind(gl);

        ColorTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        foreach (var (name, value) in _sampling)
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            ColorTexture,
            0
        );

        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Kind, _depth);
        gl.RenderbufferStorage(Kind, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Kind, _depth);
    }

    public Surface Surface { get; }

    public uint ColorTexture { get; }

    private static readonly (TextureParameterName, GLEnum)[] _sampling =
    [
        (TextureParameterName.TextureMinFilter, GLEnum.Linear),
        (TextureParameterName.TextureMagFilter, GLEnum.Linear),
        (TextureParameterName.TextureWrapS, GLEnum.ClampToEdge),
        (TextureParameterName.TextureWrapT, GLEnum.ClampToEdge),
    ];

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
        _gl.DeleteTexture(ColorTexture);
        _gl.DeleteRenderbuffer(_depth);
    }
}
