using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Somewhere to draw: the window (framebuffer 0) or a <see cref="RenderTarget"/>, and its size in pixels.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    /// <summary>The surface that draws go to now.</summary>
    public static Surface Bound(GL gl)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        return new Surface((uint)gl.GetInteger(GetPName.DrawFramebufferBinding), viewport[2], viewport[3]);
    }

    /// <summary>Sends the next draws here.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours over the whole of another surface, and leaves that one bound.</summary>
    public void CopyTo(GL gl, Surface other)
    {
        var filter =
            Width == other.Width && Height == other.Height
                ? BlitFramebufferFilter.Nearest
                : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
        other.Bind(gl);
    }

    /// <summary>Reads RGBA bytes, bottom row first.</summary>
    public void Read(GL gl, Span<byte> pixels)
    {
        Bind(gl);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
