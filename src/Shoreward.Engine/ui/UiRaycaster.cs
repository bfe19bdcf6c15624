namespace Shoreward.Engine;

/// <summary>Lets the pointer find the widgets of the canvas on its object. While it is disabled, none is found.</summary>
public sealed class UiRaycaster : SceneComponent
{
    /// <summary>The frontmost graphic that blocks the pointer at a window pixel.</summary>
    public static Graphic? Cast(Vector2 pixel)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Shown[i];
            if (canvas.SceneObject.Get<UiRaycaster>() is { Enabled: true } && Find(canvas, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    private static Graphic? Find(UiRect widget, Vector2 pixel)
    {
        if (widget.ClipsChildren && !Covers(widget, pixel))
            return null;
        for (var i = widget.Transform.Children.Count - 1; i >= 0; i--)
        {
            if (widget.ShownChildAt(i) is { } child && Find(child, pixel) is { } hit)
                return hit;
        }
        return widget is Graphic { Enabled: true, BlocksPointer: true } graphic && Covers(widget, pixel)
            ? graphic
            : null;
    }

    private static bool Covers(UiRect widget, Vector2 pixel) =>
        Matrix3x2.Invert(widget.ToScreen, out var toLocal) && widget.Rect.Contains(Vector2.Transform(pixel, toLocal));
}
