/*
 * Flattens the tree of shown canvases into one list of quads, whose order is the drawing order.
 * Rebuild empties the list and starts Visit at each canvas; Visit walks depth first, narrowing a
 * brush of tint and clip on the way down, and passes this list to the graphics it meets. AddQuad
 * and AddText drop what is transparent or outside the clip and append the rest in window pixels.
 */
using System.Runtime.InteropServices;

namespace Shoreward.Engine;

/// <summary>Everything that the canvases show, from back to front, ready for a host to draw.</summary>
public sealed class UiDrawList
{
    private readonly List<UiQuad> _quads = [];

    /// <summary>
    /// A view straight into the list's storage, so take it again after a Rebuild instead of keeping
    /// it.
    /// </summary>
    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    public void Rebuild()
    {
        _quads.Clear();
        foreach (var canvas in Canvas.Shown)
            Visit(canvas, new UiBrush(default, canvas.ScaleFactor, Color.White, canvas.ScreenRect, IsGrey: false));
    }

    internal void AddQuad(in UiBrush brush, Sprite? sprite, Vector2 spriteSize, in Corners at, in Corners uv)
    {
        var corners = at.Transformed(brush.ToScreen);
        if (brush.Tint.A <= 0 || !corners.Bounds.Overlaps(brush.Clip))
            return;
        _quads.Add(
            new UiQuad(corners, brush.Tint, brush.Clip, brush.IsGrey)
            {
                Sprite = sprite,
                Uv = uv,
                SpritePixels = spriteSize * brush.PixelsPerUnit,
            }
        );
    }

    internal void AddText(in UiBrush brush, in TextLayout.Run run, Vector2 pen, float size, float outline)
    {
        // The quad made below covers just one square at the pen, so culling needs a roomier box.
        // With size 20, run width 5 and the pen at the origin it spans (-20, -20) to (120, 40).
        var reach = new Rect(pen - new Vector2(size), pen + new Vector2(run.Width + 1, 2) * size);
        if (brush.Tint.A <= 0 || !reach.Transformed(brush.ToScreen).Overlaps(brush.Clip))
            return;
        var corners = new Corners(new Rect(pen, pen + new Vector2(size))).Transformed(brush.ToScreen);
        var stamp = new TextStamp(run.Text, run.Face, size * brush.PixelsPerUnit, outline * brush.PixelsPerUnit);
        _quads.Add(new UiQuad(corners, brush.Tint, brush.Clip, brush.IsGrey) { Text = stamp });
    }

    private void Visit(UiRect widget, UiBrush brush)
    {
        brush = brush.Tinted(widget.SubtreeTint);
        if (brush.Tint.A <= 0)
            return;
        if (widget is Graphic { Enabled: true } graphic)
            graphic.Draw(this, brush with { ToScreen = widget.ToScreen, IsGrey = graphic.Material is not null });
        // Narrowed after the widget's own drawing, so its rectangle clips its children but not
        // itself.
        if (widget.ClipsChildren)
            brush = brush with { Clip = brush.Clip.Intersect(widget.ScreenRect) };
        for (var i = 0; i < widget.Transform.Children.Count; i++)
        {
            if (widget.ShownChildAt(i) is { } child)
                Visit(child, brush);
        }
    }
}
