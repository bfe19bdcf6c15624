using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Somewhere to draw: the window (framebuffer 0) or a <see cref="RenderTarget"/>, and its size in pixels.</summary>
/// <param name="Left">For some of a framebuffer's columns only: the first of them.</param>
public readonly record struct Surface(uint Framebuffer, int Width, int Height, int Left = 0)
{
    public float Aspect => (float)Width / Height;

    /// <summary>The surface that draws go to now.</summary>
    public static Surface Bound(GL gl)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        return new Surface((uint)gl.GetInteger(GetPName.DrawFramebufferBinding), viewport[2], viewport[3]);
    }

    /// <summary>The columns from <paramref name="left"/> to the end, counted from this surface's first.</summary>
    public Surface From(int left) => this with { Left = Left + left, Width = Width - left };

    /// <summary>The first columns, as many as <paramref name="width"/>.</summary>
    public Surface Before(int width) => this with { Width = width };

    /// <summary>Sends the next draws here.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Left, 0, (uint)Width, (uint)Height);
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
            Left,
            0,
            Left + Width,
            Height,
            other.Left,
            0,
            other.Left + other.Width,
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
        gl.ReadPixels(Left, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
