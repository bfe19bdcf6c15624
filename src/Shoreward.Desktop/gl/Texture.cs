using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>An RGBA texture with premultiplied alpha. Its first row, at v = 0, is the top of the picture.</summary>
public sealed unsafe class Texture : IDisposable
{
    private readonly GL _gl;

    /// <param name="pixels">Four bytes a pixel, or none for a texture that is filled later.</param>
    public Texture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        _gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();
        Bind();
        fixed (byte* first = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Binds it to texture unit 0, the unit that is active between all passes.</summary>
    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Replaces a rectangle of pixels.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        _gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
