using SkiaSharp;
using Svg.Skia;

namespace Shoreward.Desktop;

/// <summary>A parsed SVG document.</summary>
internal sealed class SvgDrawing(string text)
{
    private readonly SKPicture _picture =
        new SKSvg().FromSvg(text)
        ?? throw new FormatException($"This SVG draws nothing: {text[..Math.Min(text.Length, 200)]}");

    /// <summary>Stretches the document's view box over the given size.</summary>
    public void Draw(SKCanvas canvas, SKSizeI size)
    {
        var box = _picture.CullRect;
        canvas.DrawPicture(_picture, SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height));
    }
}
