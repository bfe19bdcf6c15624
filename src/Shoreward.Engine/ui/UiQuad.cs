namespace Shoreward.Engine;

/// <summary>The corners of a quad, anticlockwise from the bottom left.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Corners(Rect rect)
        : this(rect.Min, rect.At(Anchor.BottomRight), rect.Max, rect.At(Anchor.TopLeft)) { }

    public Rect Bounds => Rect.Enclosing(A, B, C, D);

    public Corners Transformed(in Matrix3x2 m) =>
        new(Vector2.Transform(A, m), Vector2.Transform(B, m), Vector2.Transform(C, m), Vector2.Transform(D, m));
}

/// <summary>One line of plain text as the host rasterises it; the size and the rim are in pixels.</summary>
public readonly record struct TextStamp(string Text, FontFace Face, float Size, float Outline);

/// <summary>One thing to draw, in window pixels with y up: a piece of a sprite, a solid colour or a line of text.</summary>
public readonly record struct UiQuad(Corners At, Color Color, Rect Clip, bool IsGrey)
{
    public Sprite? Sprite { get; init; }

    /// <summary>Fractions of the sprite, from its bottom left.</summary>
    public Corners Uv { get; init; }

    /// <summary>The size in pixels at which the whole sprite would be drawn here, passing animations aside.</summary>
    public Vector2 SpritePixels { get; init; }

    /// <summary>With a text, the quad is a square of the font's size that stands at the start of the baseline.</summary>
    public TextStamp? Text { get; init; }
}
