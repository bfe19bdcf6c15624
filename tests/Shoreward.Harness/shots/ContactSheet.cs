using SkiaSharp;

namespace Shoreward.Harness;

/// <summary>Many small pictures in one file: a line-up, or the frames of a motion.</summary>
public sealed class ContactSheet(Studio studio, string name, int columns) : IDisposable
{
    private const int Gap = 4;
    private const int LabelHeight = 18;

    private readonly List<(SKBitmap Picture, string Label)> _cells = [];

    /// <summary>What shows behind pictures with clear parts.</summary>
    public Color Background { get; set; } = Color.Hex("#F4E9D0");

    /// <summary>Adds the screen as it is now; set the run's screen size to the size of a cell.</summary>
    public void Add(string label = "")
    {
        if (studio.Wants(name))
            _cells.Add((studio.Screen.Capture(), label));
    }

    /// <summary>Adds a sprite, with its longer side this many pixels.</summary>
    public void Add(Sprite sprite, int pixels = 128)
    {
        var size = Vector2.Round(sprite.Size * pixels / Math.Max(sprite.Size.X, sprite.Size.Y));
        if (studio.Wants(name))
            _cells.Add(
                (
                    studio.Screen.Renderer.Painter.Paint(
                        sprite.Picture,
                        Math.Max((int)size.X, 1),
                        Math.Max((int)size.Y, 1)
                    ),
                    sprite.Name
                )
            );
    }

    public void Dispose()
    {
        if (_cells.Count == 0)
            return;

        var width = _cells.Max(cell => cell.Picture.Width) + Gap;
        var height =
            _cells.Max(cell => cell.Picture.Height) + (_cells.Exists(cell => cell.Label != "") ? LabelHeight : 0) + Gap;
        var rows = (_cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, _cells.Count) * width + Gap, rows * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 12);
        using var ink = new SKPaint { Color = Background.G > 0.5f ? SKColors.Black : SKColors.White };
        canvas.Clear(new SKColorF(Background.R, Background.G, Background.B));
        foreach (var (index, (picture, label)) in _cells.Index())
        {
            var (x, y) = (Gap + index % columns * width, Gap + index / columns * height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            DrawLabel(label, x, y + height - Gap - 5);
            picture.Dispose();
        }
        studio.Write(name, sheet);

        // A long name is set smaller and kept inside its cell, so that it never runs into its neighbour's.
        void DrawLabel(string label, float x, float baseline)
        {
            var room = width - Gap - 4;
            using var small = new SKFont(
                font.Typeface,
                font.Size * Math.Min(1, room / Math.Max(font.MeasureText(label), 1))
            );
            canvas.Save();
            canvas.ClipRect(new SKRect(x, baseline - LabelHeight, x + width - Gap, baseline + 5));
            canvas.DrawText(label, x + 2, baseline, SKTextAlign.Left, small, ink);
            canvas.Restore();
        }
    }
}
