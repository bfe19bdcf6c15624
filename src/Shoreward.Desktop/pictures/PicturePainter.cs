using SkiaSharp;

namespace Shoreward.Desktop;

/// <summary>Turns each kind of <see cref="Picture"/> into pixels.</summary>
internal sealed class PicturePainter(ModelPainter models)
{
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<PaintedPicture, Task<SKBitmap>> _sampling = [];

    public static bool HasModel(Picture picture) =>
        picture is ModelPicture || (picture is LayeredPicture layered && layered.Layers.Any(HasModel));

    /// <summary>Whether it may be drawn blank for a while rather than hold up a frame.</summary>
    public static bool MayComeLate(Picture picture) => HasModel(picture) || picture is PaintedPicture { IsHeavy: true };

    /// <summary>Whether it can be painted without waiting for another thread. The first question sets a heavy one going.</summary>
    public bool IsReady(Picture picture) =>
        picture switch
        {
            ModelPicture model => models.IsReady(model),
            PaintedPicture { IsHeavy: true } painted => SamplingOf(painted).IsCompleted,
            LayeredPicture layered => layered.Layers.All(IsReady),
            _ => true,
        };

    /// <summary>A clear bitmap in the layout of a texture.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    /// <summary>A picture that cannot be painted is logged and comes out clear.</summary>
    public SKBitmap Paint(Picture picture, int width, int height)
    {
        var bitmap = NewBitmap(width, height);
        try
        {
            Draw(picture, bitmap);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        return bitmap;
    }

    /// <summary>For any thread. Null if the document cannot be painted; <see cref="Paint"/> then tells why.</summary>
    public static SKBitmap? TryPaintSvg(string svg, int width, int height)
    {
        var bitmap = NewBitmap(width, height);
        try
        {
            SvgDrawing.Of(svg).DrawOver(bitmap);
            return bitmap;
        }
        catch (Exception)
        {
            bitmap.Dispose();
            return null;
        }
    }

    private void Draw(Picture picture, SKBitmap bitmap)
    {
        switch (picture)
        {
            case VectorPicture vector:
                SvgDrawing.Of(vector.ReadSvg()).DrawOver(bitmap);
                break;
            case PaintedPicture painted:
                var sampled = _sampling.Remove(painted, out var sampling)
                    ? sampling.GetAwaiter().GetResult()
                    : Sample(painted);
                Fill(bitmap, sampled, isUpsideDown: false);
                break;
            case ModelPicture model:
                Fill(bitmap, models.Paint(model, bitmap.Width, bitmap.Height), isUpsideDown: true);
                break;
            case LayeredPicture layered:
                foreach (var layer in layered.Layers)
                    Draw(layer, bitmap);
                break;
            default:
                throw new NotSupportedException($"A {picture.GetType().Name} cannot be painted.");
        }
    }

    private Task<SKBitmap> SamplingOf(PaintedPicture picture)
    {
        if (!_sampling.TryGetValue(picture, out var sampling))
            _sampling[picture] = sampling = Task.Run(() => Sample(picture));
        return sampling;
    }

    /// <summary>A large picture, such as a sheet of mist, is sampled a band of rows to each core.</summary>
    private static unsafe SKBitmap Sample(PaintedPicture picture)
    {
        const int RowsPerBand = 16;
        var (width, height) = (picture.Width, picture.Height);
        var bitmap = NewBitmap(width, height);
        var pixels = (PackedColor*)bitmap.GetPixels();
        Parallel.For(
            0,
            (height + RowsPerBand - 1) / RowsPerBand,
            band =>
            {
                for (var y = band * RowsPerBand; y < Math.Min(height, (band + 1) * RowsPerBand); y++)
                for (var x = 0; x < width; x++)
                {
                    var place = new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height);
                    pixels[y * width + x] = PackedColor.Premultiplied(picture.At(place));
                }
            }
        );
        return bitmap;
    }

    /// <summary>Stretches a layer over a bitmap, and frees the layer.</summary>
    private static void Fill(SKBitmap bitmap, SKBitmap layer, bool isUpsideDown)
    {
        using var image = SKImage.FromBitmap(layer);
        layer.Dispose();
        using var canvas = new SKCanvas(bitmap);
        if (isUpsideDown)
            canvas.Scale(1, -1, 0, bitmap.Height / 2f);
        canvas.DrawImage(image, bitmap.Info.Rect, _smooth);
    }
}
