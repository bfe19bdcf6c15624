using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The few ways in which a draw can meet what is already there.</summary>
internal static class DrawState
{
    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    public static void Clear(GL gl, Color? color)
    {
        gl.DepthMask(true);
        if (color is var (r, g, b, a))
            gl.ClearColor(r, g, b, a);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Outer faces only, hiding what is behind them.</summary>
    public static void Solid(GL gl)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Both sides, blended, and hidden by solids in front.</summary>
    public static void SeeThrough(GL gl)
    {
        Overlay(gl);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
    }

    /// <summary>Blended over everything.</summary>
    public static void Overlay(GL gl)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
