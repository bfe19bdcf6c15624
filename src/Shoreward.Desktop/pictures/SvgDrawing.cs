using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Shoreward.Desktop;

/// <summary>A parsed SVG document.</summary>
internal sealed class SvgDrawing
{
    /// <summary>A picture is painted in bands of about this many pixels, each on its own thread.</summary>
    private const int BandPixels = 100_000;

    // Parsing costs more than drawing, and most pictures are drawn at several sizes.
    private static readonly ConcurrentDictionary<string, Lazy<SvgDrawing>> _parsed = [];

    private readonly SKPicture _picture;

    private SvgDrawing(string text) =>
        _picture =
            new SKSvg().FromSvg(text)
            ?? throw new FormatException($"This SVG draws nothing: {text[..Math.Min(text.Length, 200)]}");

    /// <summary>Parses a document once, on whichever thread asks first.</summary>
    public static SvgDrawing Of(string text) =>
        _parsed.GetOrAdd(text, static text => new(() => new SvgDrawing(text))).Value;

    /// <summary>Stretches the document's view box over a bitmap.</summary>
    public void DrawOver(SKBitmap bitmap)
    {
        var (info, pixels) = (bitmap.Info, bitmap.GetPixels());
        var stretch = SKMatrix.CreateScale(
            info.Width / _picture.CullRect.Width,
            info.Height / _picture.CullRect.Height
        );
        var bands = Math.Clamp(info.Width * info.Height / BandPixels, 1, Environment.ProcessorCount);
        Parallel.For(
            0,
            bands,
            band =>
            {
                using var surface = SKSurface.Create(info, pixels);
                surface.Canvas.ClipRect(
                    new SKRect(0, info.Height * band / bands, info.Width, info.Height * (band + 1) / bands)
                );
                surface.Canvas.DrawPicture(_picture, stretch);
            }
        );
    }
}
