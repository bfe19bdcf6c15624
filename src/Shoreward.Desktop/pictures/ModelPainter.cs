using Silk.NET.OpenGL;
using SkiaSharp;

namespace Shoreward.Desktop;

/// <summary>Renders portraits, icons and map pictures from meshes.</summary>
internal sealed class ModelPainter(GL gl, MeshCache meshes, MeshPrograms programs) : IDisposable
{
    private readonly MeshQueue _queue = new(gl, meshes);

    /// <summary>The model, bottom row first, larger than asked so that shrinking it smooths the edges.</summary>
    public SKBitmap Paint(ModelView model, int width, int height)
    {
        var oversize = Math.Max(width, height) switch
        {
            <= 128 => 4,
            <= 1024 => 2,
            _ => 1,
        };
        _queue.Clear();
        foreach (var (mesh, placement) in model.Pieces)
            _queue.Add(mesh, Material.Default, placement);
        _queue.Upload();

        var outer = Surface.Bound(gl);
        var wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        using var target = new RenderTarget(gl, width * oversize, height * oversize);
        DrawState.Clear(gl, Color.Clear);
        DrawState.Solid(gl);
        var view = new View(model.Focus, model.Looking, model.HalfHeight, target.Surface);
        programs.DrawSolids(_queue, view, Sunlight.Beside(view), shadows: null);

        var bitmap = PicturePainter.NewBitmap(target.Surface.Width, target.Surface.Height);
        target.Surface.Read(gl, bitmap.GetPixelSpan());
        DrawState.Overlay(gl);
        outer.Bind(gl);
        if (wasClipping)
            gl.Enable(EnableCap.ScissorTest);
        return bitmap;
    }

    public void Dispose() => _queue.Dispose();
}
