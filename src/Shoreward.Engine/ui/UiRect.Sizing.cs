namespace Shoreward.Engine;

/// <summary>The axes along which a widget takes the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

// An axis is 0 for x and 1 for y, as in a vector's indexer.
public partial class UiRect
{
    public Fit Fit { get; set; }

    /// <summary>The least size that fitting or a parent's layout gives this widget.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The greatest size that fitting or a parent's layout gives this widget.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>This widget's share of the spare room along its row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Takes the full height of its row, or the full width of its column.</summary>
    public bool Fills { get; set; }

    /// <summary>Keeps its own anchors under a parent that has a layout.</summary>
    public bool Floats { get; set; }

    /// <summary>Arranges the children. Without one they follow their anchors.</summary>
    public Layout? Layout { get; set; }

    /// <summary>Sizes and places everything under this widget now, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        // Widths come first, since the height of a wrapped text depends on its width.
        var isSizedByParent = !Floats && Parent?.Layout is not null;
        Resolve(0, isSizedByParent);
        Resolve(1, isSizedByParent);
    }

    internal bool Fits(int axis) => (Fit & (axis == 0 ? Fit.Width : Fit.Height)) != 0;

    internal float PreferredSize(int axis) => Fits(axis) ? Limit(axis, ContentSize(axis)) : Size[axis];

    internal float Limit(int axis, float size) => Math.Max(MinSize[axis], Math.Min(size, MaxSize[axis]));

    /// <summary>Lets a layout put this widget's low edge at a distance from its parent's.</summary>
    internal void Assign(int axis, float offset, float size)
    {
        AnchorMin = AnchorMax = Anchor.BottomLeft;
        SizeDelta = SizeDelta.WithElement(axis, size);
        AnchoredPosition = AnchoredPosition.WithElement(axis, offset + size * Pivot[axis]);
    }

    protected virtual float ContentSize(int axis) => Layout?.Measure(this, axis) ?? Size[axis];

    private void Resolve(int axis, bool isSizedByParent)
    {
        FollowTransform();
        if (Fits(axis) && !isSizedByParent)
            SizeDelta = SizeDelta.WithElement(axis, PreferredSize(axis) - AnchorSpan[axis]);
        Layout?.Arrange(this, axis);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ShownChildAt(i) is { } child)
                child.Resolve(axis, Layout is not null && !child.Floats);
        }
    }
}
