using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shoreward.Desktop;

/// <summary>Turns each kind of <see cref="Picture"/> into pixels.</summary>
internal sealed class PicturePainter(ModelPainter models)
{
    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear);

    // Parsing costs more than drawing, and most pictures are drawn at several sizes.
    private readonly ConditionalWeakTable<VectorPicture, SvgDrawing> _drawings = [];

    public static bool HasModel(Picture picture) =>
        picture is ModelPicture || (picture is LayeredPicture layered && layered.Layers.Any(HasModel));

    /// <summary>Whether it can be painted without waiting for another thread.</summary>
    public bool IsReady(Picture picture) =>
        picture switch
        {
            ModelPicture model => models.IsReady(model),
            LayeredPicture layered => layered.Layers.All(IsReady),
            _ => true,
        };

    public static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A picture that cannot be painted is logged and comes out clear.</summary>
    public SKBitmap Paint(Picture picture, int width, int height)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            Draw(picture, canvas, new SKSizeI(width, height));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        return bitmap;
    }

    private void Draw(Picture picture, SKCanvas canvas, SKSizeI size)
    {
        switch (picture)
        {
            case VectorPicture vector:
                _drawings.GetValue(vector, static vector => new SvgDrawing(vector.ReadSvg())).Draw(canvas, size);
                break;
            case PaintedPicture painted:
                Fill(canvas, size, Sample(painted));
                break;
            case ModelPicture model:
                // OpenGL hands its rows back bottom first.
                using (new SKAutoCanvasRestore(canvas))
                {
                    canvas.Scale(1, -1, 0, size.Height / 2f);
                    Fill(canvas, size, models.Paint(model, size.Width, size.Height));
                }
                break;
            case LayeredPicture layered:
                foreach (var layer in layered.Layers)
                    Draw(layer, canvas, size);
                break;
            default:
                throw new NotSupportedException($"A {picture.GetType().Name} cannot be painted.");
        }
    }

    private static SKBitmap Sample(PaintedPicture picture)
    {
        var bitmap = NewBitmap(picture.Width, picture.Height);
        var pixels = MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var place = new Vector2((x + 0.5f) / picture.Width, 1 - (y + 0.5f) / picture.Height);
            pixels[y * picture.Width + x] = PackedColor.Premultiplied(picture.At(place));
        }
        return bitmap;
    }

    /// <summary>Stretches a bitmap over the canvas, and frees it.</summary>
    private static void Fill(SKCanvas canvas, SKSizeI size, SKBitmap bitmap)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, SKRect.Create(size), _smooth);
        }
    }
}
