using Shoreward.Desktop;
using SkiaSharp;

namespace Shoreward.Harness;

/// <summary>The real renderer, drawing a headless run where nobody sees it.</summary>
public sealed class HiddenScreen : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly ITextMeasurer _textBefore = HeadlessHost.DefaultText;
    private RenderTarget? _target;

    public HiddenScreen()
    {
        Renderer = new FrameRenderer(_window.GL);
        HeadlessHost.DefaultText = new TextShaper();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the current frame at the run's screen size, and returns when the last pixel is done.</summary>
    public Surface Draw()
    {
        var surface = RenderTarget.Fit(_window.GL, ref _target, Screen.Width, Screen.Height);
        Renderer.Draw(surface);
        _window.GL.Finish();
        return surface;
    }

    /// <summary>Draws the current frame and hands over its pixels.</summary>
    public SKBitmap Capture()
    {
        var surface = Draw();
        var rows = new byte[surface.Width * surface.Height * 4];
        surface.Read(_window.GL, rows);

        var bitmap = new SKBitmap(surface.Width, surface.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = 0; y < surface.Height; y++)
            rows.AsSpan(y * stride, stride).CopyTo(pixels[((surface.Height - 1 - y) * stride)..]);

        // A window shows no alpha, whatever the blending left in it.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        HeadlessHost.DefaultText = _textBefore;
        _target?.Dispose();
        Renderer.Dispose();
        _window.Dispose();
    }
}
