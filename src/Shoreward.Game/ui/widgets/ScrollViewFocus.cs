/*
 * Turns a point of the content into a normalised scroll position and moves the view there. An item
 * is first reduced to its centre, so both kinds of target share one calculation. Overloads without
 * a speed jump at once; those with one return a sequence that moves the view only while it is
 * being enumerated, a step each frame.
 */
namespace Shoreward.Game;

/// <summary>Brings a point or an item of a scroll view's content to its middle, at once or gradually.</summary>
public static class ScrollViewFocus
{
    /// <summary>The normalised position that centres a point, counted from the content's bottom left.</summary>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scroll, Vector2 point)
    {
        var scale = scroll.Content.Transform.LocalScale.AsVector4().AsVector2();
        var hidden = scroll.Content.Size * scale - scroll.Viewport.Size;
        // Content 1000 wide in a view of 400 hides 600, so a point at 500 gives (500 - 200) / 600
        // = 0.5, while one at 100 falls below zero and is held at 0.
        var focused = Vector2.Clamp((point * scale - scroll.Viewport.Size / 2) / hidden, Vector2.Zero, Vector2.One);
        // An axis that cannot scroll, or whose content fits, keeps its position, which also
        // discards a division by zero above.
        return new Vector2(
            scroll.Horizontal && hidden.X > 0 ? focused.X : scroll.NormalizedPosition.X,
            scroll.Vertical && hidden.Y > 0 ? focused.Y : scroll.NormalizedPosition.Y
        );
    }

    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scroll, UiRect item)
    {
        var center = scroll.Content.Transform.ToLocal(new Vector3(item.ScreenRect.Center, 0));
        // Local coordinates count from the pivot, the point from the bottom left corner.
        return scroll.CalculateFocusedScrollPosition(new Vector2(center.X, center.Y) - scroll.Content.Rect.Min);
    }

    public static void FocusAtPoint(this ScrollView scroll, Vector2 point) =>
        scroll.NormalizedPosition = scroll.CalculateFocusedScrollPosition(point);

    public static void FocusOnItem(this ScrollView scroll, UiRect item) =>
        scroll.NormalizedPosition = scroll.CalculateFocusedScrollPosition(item);

    public static IEnumerable<Resume> FocusAtPoint(this ScrollView scroll, Vector2 point, float speed) =>
        EaseTo(scroll, scroll.CalculateFocusedScrollPosition(point), speed);

    public static IEnumerable<Resume> FocusOnItem(this ScrollView scroll, UiRect item, float speed) =>
        EaseTo(scroll, scroll.CalculateFocusedScrollPosition(item), speed);

    private static IEnumerable<Resume> EaseTo(ScrollView scroll, Vector2 target, float speed)
    {
        var start = scroll.NormalizedPosition;
        // Speed is the share covered in a real second, so 2 takes half a second; it must be above
        // zero or the loop never ends. The curve slows towards the end: at t = 0.5 the view is
        // 0.75 of the way.
        for (var t = 0f; t < 1; t += speed * Clock.RealDelta)
        {
            scroll.NormalizedPosition = Vector2.Lerp(start, target, 1 - (1 - t) * (1 - t));
            yield return Resume.NextFrame;
        }
        // The loop stops short of t = 1, so the exact target is set here.
        scroll.NormalizedPosition = target;
    }
}
