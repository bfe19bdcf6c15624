namespace Shoreward.Engine;

/// <summary>How an image shows its <see cref="Image.FillAmount"/>.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Anticlockwise from the top, so that a draining fill sweeps like a clock's hand.</summary>
    Radial,
}

/// <summary>A sprite or a solid colour. A sprite with a border keeps its corners and stretches its middle.</summary>
public class Image : Graphic
{
    private readonly bool _isSolid;

    /// <summary>An image of the sprite's own size. While it has no sprite it draws nothing.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        if (sprite is not null)
            SizeDelta = sprite.Size;
    }

    public Image(Color color) => (Color, _isSolid) = (color, true);

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Covers the rectangle with the sprite without distorting it, and crops what is left over.</summary>
    public bool Covers { get; set; }

    /// <summary>
    /// The point of a sprite that <see cref="Covers"/> its rectangle, as a share of it from the bottom-left, that lies
    /// on the same share of the rectangle: what is cropped is taken from the sides in the ratio of what lies beyond.
    /// </summary>
    public Vector2 CoverFocus { get; set; } = Anchor.Center;

    /// <summary>
    /// The widest shape, as width over height, that a sprite which <see cref="Covers"/> its rectangle fills by
    /// cropping. A wider rectangle is covered as if it had this shape, and the sprite's left and right edges are drawn
    /// out to its sides: a picture made for ordinary screens is then not cut down to a strip on a very wide one.
    /// </summary>
    public float WidestCover { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The narrowest shape, as width over height, that a sprite which <see cref="Covers"/> its rectangle fills by
    /// cropping. A narrower rectangle is covered as if it had this shape, and the sprite's top and bottom edges are
    /// drawn out to its ends: a picture that things are laid out on then keeps its scale in a tall window.
    /// </summary>
    public float NarrowestCover { get; set; }

    /// <summary>Repeats the sprite at its own size, as for a dotted line.</summary>
    public bool IsTiled { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    private protected virtual Sprite? ShownSprite => Sprite;

    internal override void Draw(UiDrawList list, in UiBrush brush)
    {
        var (rect, sprite) = (Rect, ShownSprite);
        if (rect.IsEmpty || (sprite is null && !_isSolid))
            return;

        if (sprite is not null && (KeepsAspect || Covers))
        {
            var fitted = Covers ? Narrowed(rect) : rect;
            var scales = fitted.Size / sprite.Size;
            var shown = sprite.Size * (Covers ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y));
            var focus = Covers ? CoverFocus : Anchor.Center;
            var min = fitted.At(focus) - shown * focus;
            rect = new Rect(min, min + shown);
        }

        var painter = new ImagePainter(list, brush.Tinted(Color), sprite, VisiblePart(Covers ? Rect : rect));
        if (Covers)
            painter.EdgesDrawnOut(rect, Rect);
        if (FillMode == FillMode.Radial)
            painter.Sector(rect, FillAmount);
        else if (sprite is not null && IsTiled)
            painter.Tiled(rect, sprite.Size);
        else if (sprite is not null && sprite.Border is var edge && edge != default)
            painter.Sliced(rect, sprite.Size, new Insets(edge.X, edge.W, edge.Z, edge.Y));
        else
            painter.Stretched(rect);
    }

    /// <summary>The part of <paramref name="rect"/> that a cover fills by cropping, placed by its focus.</summary>
    private Rect Narrowed(Rect rect)
    {
        var width = rect.Height * WidestCover;
        if (rect.Width > width)
        {
            var left = rect.Min.X + (rect.Width - width) * CoverFocus.X;
            return new Rect(rect.Min with { X = left }, rect.Max with { X = left + width });
        }
        var height = rect.Width / NarrowestCover;
        if (rect.Height > height)
        {
            var bottom = rect.Min.Y + (rect.Height - height) * CoverFocus.Y;
            return new Rect(rect.Min with { Y = bottom }, rect.Max with { Y = bottom + height });
        }
        return rect;
    }

    private Rect VisiblePart(Rect rect) =>
        FillMode switch
        {
            FillMode.Horizontal => rect with { Max = rect.At(new Vector2(FillAmount, 1)) },
            FillMode.Vertical => rect with { Max = rect.At(new Vector2(1, FillAmount)) },
            _ => rect,
        };
}
