/*
 * Sets widget properties through chained calls that hand back the same instance with its own type,
 * so methods for a more specific widget can follow. Calls take effect in the order written, and a
 * later one overwrites what an earlier one set. This matters where they share properties: At and
 * the stretches write the anchors and the anchored position, the stretches go on through Wide and
 * Tall to set SizeDelta, and Wide, Tall and Fitted write Fit.
 */
namespace Shoreward.Engine;

/// <summary>The words that layouts are written in. Each returns its widget, so that they chain.</summary>
public static class UiBuilding
{
    extension<T>(T widget)
        where T : UiRect
    {
        /// <summary>Pins a point of the widget to the same point of its parent, offset by x to the right and y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            // With both anchors on one point the span between them is zero, so SizeDelta alone
            // gives the size.
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        public T Pivoted(Vector2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width)
        {
            // Clearing the flag keeps Resolve from replacing this width with the content's.
            // SizeDelta is added to the anchor span, so after StretchX a width of 20 means 20 more
            // than the parent's.
            widget.Fit &= ~Fit.Width;
            widget.SizeDelta = widget.SizeDelta with { X = width };
            return widget;
        }

        public T Tall(float height)
        {
            widget.Fit &= ~Fit.Height;
            widget.SizeDelta = widget.SizeDelta with { Y = height };
            return widget;
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretch(Insets margin = default) =>
            widget.StretchX(margin.Left, margin.Right).StretchY(margin.Bottom, margin.Top);

        public T StretchX(float left = 0, float right = 0) => Span(widget, 0, left, right).Wide(-left - right);

        public T StretchY(float bottom = 0, float top = 0) => Span(widget, 1, bottom, top).Tall(-bottom - top);

        public T Fitted(Fit fit = Fit.Both)
        {
            // Replaces the flags of both axes: Sized(200, 50).Fitted(Fit.Height) keeps the width
            // of 200 and measures the height, while the reverse order leaves neither axis fitted.
            widget.Fit = fit;
            return widget;
        }

        public T AtLeast(float width = 0, float height = 0)
        {
            // Writes both axes, so an omitted one goes back to 0. Limit lets this minimum win over
            // a smaller MaxSize.
            widget.MinSize = new Vector2(width, height);
            return widget;
        }

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            widget.MaxSize = new Vector2(width, height);
            return widget;
        }

        /// <inheritdoc cref="UiRect.Grow"/>
        public T Growing(float share = 1)
        {
            widget.Grow = share;
            return widget;
        }

        /// <inheritdoc cref="UiRect.Fills"/>
        public T Filling()
        {
            widget.Fills = true;
            return widget;
        }

        /// <inheritdoc cref="UiRect.Floats"/>
        public T Floating()
        {
            widget.Floats = true;
            return widget;
        }

        /// <inheritdoc cref="UiRect.ClipsChildren"/>
        public T Clipping()
        {
            widget.ClipsChildren = true;
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        /// <summary>Puts another component on the widget's object.</summary>
        public T With(SceneComponent component)
        {
            widget.SceneObject.Add(component);
            return widget;
        }

        public T Holding(params UiRect[] children)
        {
            widget.AddAll(children);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <inheritdoc cref="Graphic.BlocksPointer"/>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    /// <summary>Draws a sprite behind the children.</summary>
    public static T Backed<T>(this T image, Sprite? sprite)
        where T : Image
    {
        image.Sprite = sprite;
        return image;
    }

    private static T Span<T>(T widget, int axis, float low, float high)
        where T : UiRect
    {
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, 0);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, 1);
        // The anchored position belongs to the pivot, so the margins are weighted by it, and a
        // pivot changed afterwards can shift the widget. Margins of 10 and 30 with a pivot of 0.5
        // give -10: in a parent 200 wide the pivot sits at 90, the width is 160, and the edges
        // fall at 10 and 170.
        widget.AnchoredPosition = widget.AnchoredPosition.WithElement(axis, low - (low + high) * widget.Pivot[axis]);
        return widget;
    }
}
