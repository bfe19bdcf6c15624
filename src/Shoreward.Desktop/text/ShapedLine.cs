using SkiaSharp;

namespace Shoreward.Desktop;

/// <summary>The glyphs of one line at size 1, in stretches of one font each.</summary>
internal sealed record ShapedLine(IReadOnlyList<GlyphRun> Runs, float Width)
{
    /// <summary>White ink on a clear ground, and the offset of its top-left pixel from the pen, y down.</summary>
    public (SKBitmap Pixels, SKPointI Offset)? Rasterise(float size, float outline)
    {
        using var builder = new SKTextBlobBuilder();
        var ink = SKRect.Empty;
        foreach (var run in Runs)
        {
            using var font = GlyphRun.FontOf(run.Typeface, size);
            SKPoint[] places = [.. run.Places.Select(place => new SKPoint(place.X * size, place.Y * size))];
            builder.AddPositionedRun(run.Glyphs, font, places);
            font.GetGlyphWidths(run.Glyphs, out var boxes);
            foreach (var (box, place) in boxes.Zip(places).Where(glyph => !glyph.First.IsEmpty))
            {
                box.Offset(place);
                ink = ink.IsEmpty ? box : SKRect.Union(ink, box);
            }
        }
        if (ink.IsEmpty)
            return null;

        // A clear pixel all round keeps neighbours in the atlas from bleeding in.
        ink.Inflate(outline + 1.5f, outline + 1.5f);
        var area = SKRectI.Ceiling(ink, outwards: true);
        var pixels = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var blob = builder.Build();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.DrawText(blob, -area.Left, -area.Top, paint);
        return (pixels, area.Location);
    }
}

internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places)
{
    // Unhinted, so that a line is exactly as wide at every size as it was measured to be.
    public static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };
}
