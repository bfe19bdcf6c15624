using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Shoreward.Desktop;

/// <summary>Turns pictures into textures at the size they are drawn, and keeps those that are in use.</summary>
public sealed class PictureCache : IDisposable
{
    private const int LargestSide = 4096;
    private const int SizesKept = 3;

    /// <summary>Drawings can be as large as the screen, and are quick to paint again.</summary>
    private const int FramesDrawingsKept = 300;

    /// <summary>Longer than a battle, so that the map's islands are there when the player comes home.</summary>
    private const int FramesModelsKept = 60 * 60 * 15;

    /// <summary>A size that is asked for this many frames running has stopped animating and is worth painting.</summary>
    private const int FramesToSettle = 3;

    /// <summary>How far a texture may be stretched or shrunk while it stands in for another size.</summary>
    private const float StandInRange = 1.6f;

    private static readonly TimeSpan _budget = TimeSpan.FromMilliseconds(6);

    private readonly GL _gl;
    private readonly PicturePainter _painter;
    private readonly Texture _blank;
    private readonly RecentCache<Picture, Sizes> _drawings = new(FramesDrawingsKept);
    private readonly RecentCache<Picture, Sizes> _models = new(FramesModelsKept);
    private readonly HashSet<(VectorPicture Drawing, int Width, int Height)> _newDrawings = [];
    private readonly Dictionary<(Picture, int, int), SKBitmap> _paintedAhead = [];
    private Dictionary<(Picture, int, int), int> _wishes = [];
    private Dictionary<(Picture, int, int), int> _lastWishes = [];
    private TimeSpan _spent;
    private int _frame;

    internal PictureCache(GL gl, PicturePainter painter)
    {
        _gl = gl;
        _painter = painter;
        _blank = new Texture(gl, 1, 1, [0, 0, 0, 0]);
    }

    /// <summary>Paint everything exactly and at once, however long the frame takes: for still pictures.</summary>
    public bool IsPatient { get; set; }

    /// <summary>
    /// The texture to draw in this frame; ask again in the next. It may be of a nearby size, or blank while a model
    /// waits its turn. Painting a model changes the program, so fetch textures before setting up a draw.
    /// </summary>
    public Texture Get(Picture picture, int width, int height)
    {
        (width, height) = SizeOf(picture, width, height);

        var cache = PicturePainter.HasModel(picture) ? _models : _drawings;
        var sizes = cache.Find(picture) ?? cache.Add(picture, new Sizes());
        var nearest = sizes.Nearest(width, height);
        var isExact = nearest?.Texture.Width == width && nearest.Texture.Height == height;
        if (!isExact && (IsPatient || IsDue(picture, width, height, nearest)))
            nearest = sizes.Add(Paint(picture, width, height), _frame);

        nearest?.LastUsed = _frame;
        return nearest?.Texture ?? _blank;
    }

    /// <summary>
    /// Paints at once, side by side on other threads, those drawings of the frame that have no texture of any size yet,
    /// which <see cref="Get"/> would otherwise paint one after another: a screen that opens full of new icons would stall.
    /// </summary>
    public void PaintAhead(ReadOnlySpan<(Picture Picture, int Width, int Height)> wanted)
    {
        foreach (var (picture, wantedWidth, wantedHeight) in wanted)
        {
            if (picture is not VectorPicture drawing || _drawings.Find(picture)?.IsEmpty == false)
                continue;
            var (width, height) = SizeOf(picture, wantedWidth, wantedHeight);
            if (!_paintedAhead.ContainsKey((picture, width, height)))
                _newDrawings.Add((drawing, width, height));
        }

        // One alone is as quick in its turn. The documents are read here, as their makers may not expect other threads;
        // one that cannot be read is left to Get, which tells why.
        if (_newDrawings.Count > 1)
        {
            var jobs = _newDrawings
                .Select(wish => (Wish: wish, Svg: TryRead(wish.Drawing)))
                .Where(job => job.Svg is not null)
                .ToArray();
            var bitmaps = new SKBitmap?[jobs.Length];
            Parallel.For(
                0,
                jobs.Length,
                i => bitmaps[i] = PicturePainter.TryPaintSvg(jobs[i].Svg!, jobs[i].Wish.Width, jobs[i].Wish.Height)
            );
            for (var i = 0; i < jobs.Length; i++)
                if (bitmaps[i] is { } bitmap)
                    _paintedAhead[jobs[i].Wish] = bitmap;
        }
        _newDrawings.Clear();
    }

    public void Dispose()
    {
        DropPaintedAhead();
        _drawings.Clear();
        _models.Clear();
        _blank.Dispose();
    }

    internal void EndFrame()
    {
        DropPaintedAhead();
        _drawings.EndFrame();
        _models.EndFrame();
        (_wishes, _lastWishes) = (_lastWishes, _wishes);
        _wishes.Clear();
        _spent = TimeSpan.Zero;
        _frame++;
    }

    private static string? TryRead(VectorPicture drawing)
    {
        try
        {
            return drawing.ReadSvg();
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static (int Width, int Height) SizeOf(Picture picture, int width, int height)
    {
        if (picture is PaintedPicture painted)
            (width, height) = (painted.Width, painted.Height);
        return (Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
    }

    /// <summary>What was painted ahead and then not asked for, say because the screen closed, is not kept.</summary>
    private void DropPaintedAhead()
    {
        foreach (var bitmap in _paintedAhead.Values)
            bitmap.Dispose();
        _paintedAhead.Clear();
    }

    private bool IsDue(Picture picture, int width, int height, Entry? nearest)
    {
        var key = (picture, width, height);
        var framesAsked = _wishes[key] = _lastWishes.GetValueOrDefault(key) + 1;
        if (nearest is not null && framesAsked < FramesToSettle && nearest.Misfit(width, height) <= StandInRange)
            return false;

        // A missing panel or icon would flicker, but portraits may appear one after another.
        var mayWait = nearest is not null || PicturePainter.MayComeLate(picture);
        return !mayWait || (_painter.IsReady(picture) && _spent < _budget);
    }

    private Texture Paint(Picture picture, int width, int height)
    {
        var start = Stopwatch.GetTimestamp();
        using var bitmap = _paintedAhead.Remove((picture, width, height), out var ready)
            ? ready
            : _painter.Paint(picture, width, height);
        var texture = new Texture(_gl, width, height, bitmap.GetPixelSpan());
        _spent += Stopwatch.GetElapsedTime(start);
        return texture;
    }

    private sealed class Entry(Texture texture)
    {
        public Texture Texture => texture;
        public int LastUsed { get; set; }

        /// <summary>The factor by which this texture is too large or too small; 1 for a perfect fit.</summary>
        public float Misfit(int width, int height) =>
            Math.Max(Ratio(width, texture.Width), Ratio(height, texture.Height));

        private static float Ratio(float a, float b) => Math.Max(a / b, b / a);
    }

    /// <summary>The textures of one picture.</summary>
    private sealed class Sizes : IDisposable
    {
        private readonly List<Entry> _entries = [];

        public bool IsEmpty => _entries.Count == 0;

        public Entry? Nearest(int width, int height)
        {
            Entry? best = null;
            foreach (var entry in _entries)
                if (best is null || entry.Misfit(width, height) < best.Misfit(width, height))
                    best = entry;
            return best;
        }

        /// <summary>Makes room by dropping sizes that are off the screen, so that resizing the window hoards nothing.</summary>
        public Entry Add(Texture texture, int frame)
        {
            while (
                _entries.Count >= SizesKept
                && _entries.MinBy(entry => entry.LastUsed) is { } oldest
                && oldest.LastUsed < frame - 1
            )
            {
                _entries.Remove(oldest);
                oldest.Texture.Dispose();
            }
            _entries.Add(new Entry(texture));
            return _entries[^1];
        }

        public void Dispose() => _entries.ForEach(entry => entry.Texture.Dispose());
    }
}
