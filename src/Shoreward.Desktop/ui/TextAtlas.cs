using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Lines of text, rasterised once at their size on screen and packed in rows on shared textures.</summary>
internal sealed class TextAtlas(GL gl) : IDisposable
{
    private const int PageWidth = 4096;
    private const int PageHeight = 512;
    private const int UsualPages = 3;

    private readonly TextShaper _shaper = new();
    private readonly Dictionary<TextStamp, Entry?> _entries = [];
    private readonly List<Texture> _pages = [];
    private int _pageLimit = UsualPages;
    private bool _wasJustCleared;
    private int _revision;
    private (int X, int Y) _next;
    private int _rowHeight;

    /// <summary>Forgets every line when stale ones have piled up. Entries stay valid until the next call.</summary>
    public void BeginFrame()
    {
        // What one frame fills from empty is not stale: a large window simply needs that much.
        if (_wasJustCleared)
            _pageLimit = Math.Max(UsualPages, _pages.Count * 2);
        _wasJustCleared = _pages.Count > _pageLimit || _revision != Localisation.Revision;
        if (!_wasJustCleared)
            return;
        _revision = Localisation.Revision;
        Dispose();
    }

    /// <summary>None for a line that has no ink.</summary>
    public Entry? Get(TextStamp stamp)
    {
        if (!_entries.TryGetValue(stamp, out var entry))
            _entries[stamp] = entry = Add(stamp);
        return entry;
    }

    public void Dispose()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _entries.Clear();
    }

    private Entry? Add(TextStamp stamp)
    {
        if (_shaper.Shape(stamp.Text, stamp.Face).Rasterise(stamp.Size, stamp.Outline) is not var (pixels, offset))
            return null;
        using var owned = pixels;
        var (x, y) = Reserve(pixels.Width, pixels.Height);
        var page = _pages[^1];
        page.Write(x, y, pixels.Width, pixels.Height, pixels.GetPixelSpan());

        var pageSize = new Vector2(page.Width, page.Height);
        var bottomLeft = new Vector2(offset.X, -offset.Y - pixels.Height);
        return new Entry(
            page,
            new Rect(bottomLeft, bottomLeft + new Vector2(pixels.Width, pixels.Height)),
            new Rect(new Vector2(x, y + pixels.Height) / pageSize, new Vector2(x + pixels.Width, y) / pageSize)
        );
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_next.X + width > PageWidth)
            (_next, _rowHeight) = ((0, _next.Y + _rowHeight), 0);
        if (_pages.Count == 0 || _next.Y + height > PageHeight || width > PageWidth)
        {
            _pages.Add(new Texture(gl, Math.Max(width, PageWidth), Math.Max(height, PageHeight)));
            (_next, _rowHeight) = ((0, 0), 0);
        }
        var place = _next;
        _next.X += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return place;
    }

    /// <param name="Box">In pixels from the pen, y up.</param>
    /// <param name="Uv">The texture coordinates of the box's bottom-left and top-right corners.</param>
    public readonly record struct Entry(Texture Page, Rect Box, Rect Uv);
}
