namespace Orvek.Util;

/// <summary>Measuring, scrolling and list building that the screens share.</summary>
public static class UIUtil
{
    public static Camera? UICamera => Canvas.Main?.WorldCamera;

    public static float CanvasScaleInverse => 1 / (Canvas.Main?.ScaleFactor ?? 1);

    /// <summary>From one point of the interface to another, in pixels, which its world space is already in.</summary>
    public static Vector2 ScreenDistance(Vector3 p0, Vector3 p1) => new(p1.X - p0.X, p1.Y - p0.Y);

    /// <summary>From one point of the interface to another, in canvas units.</summary>
    public static Vector2 UIDistance(Vector3 p0, Vector3 p1) => ScreenDistance(p0, p1) * CanvasScaleInverse;

    public static void SetScrollViewHorizontalFocus(ScrollView scroll, Transform focus)
    {
        var position = scroll.Content.AnchoredPosition;
        var x = position.X - OffCenter(scroll, focus).X;
        scroll.Content.AnchoredPosition = position with { X = Math.Clamp(x, -HiddenSize(scroll).X, 0) };
    }

    public static void SetScrollViewVerticalFocus(ScrollView scroll, Transform focus)
    {
        var position = scroll.Content.AnchoredPosition;
        var y = position.Y - OffCenter(scroll, focus).Y;
        scroll.Content.AnchoredPosition = position with { Y = Math.Clamp(y, 0, HiddenSize(scroll).Y) };
    }

    /// <summary>Replaces the holder's children, all but the sample, by copies of the sample.</summary>
    public static List<T> SpawnSample<T>(Transform holder, Transform sample, int quantity)
        where T : SceneComponent
    {
        foreach (var child in holder.Children)
        {
            if (child != sample)
                child.SceneObject.Destroy();
        }

        var copies = new List<T>(quantity);
        for (var i = 0; i < quantity; i++)
        {
            var copy = sample.SceneObject.Copy(holder);
            copy.SetActive(true);
            copies.Add(copy.Get<T>() ?? throw new InvalidOperationException($"{copy} has no {typeof(T).Name}."));
        }
        sample.SceneObject.SetActive(false);
        return copies;
    }

    /// <inheritdoc cref="SpawnSample{T}(Transform, Transform, int)"/>
    public static List<T> SpawnSample<T>(SceneComponent holder, SceneComponent sample, int quantity)
        where T : SceneComponent => SpawnSample<T>(holder.Transform, sample.Transform, quantity);

    public static void RefreshContentFitters(Transform? transform)
    {
        if (!transform.Exists())
            Log.Error("RefreshContentFitters fail, transform is null");
        else if (!transform.SceneObject.IsActive)
            Log.Error($"RefreshContentFitters fail, {transform.SceneObject.Name} is not active");
        else
            transform.SceneObject.Get<UiRect>()?.RebuildLayout();
    }

    /// <summary>Rebuilds layouts from the leaves up, and logs each step.</summary>
    public static void RefreshContentFitter(UiRect? rect)
    {
        Log.Info($"RefreshContentFitter at {rect?.Name}");
        if (!rect.Exists() || !rect.SceneObject.IsActive)
            return;

        foreach (var child in rect)
        {
            Log.Info($"RefreshContentFitter 3 at {child.Name}");
            RefreshContentFitter(child);
        }
        if (rect.Layout is not null)
            Log.Info($"layoutGroup at {rect.Name}");
        if (rect.Fit != Fit.None)
            Log.Info($"contentSizeFitter at {rect.Name}");
        rect.RebuildLayout();
    }

    // From the view's middle rather than its pivot, which a layout may have put in a corner.
    private static Vector2 OffCenter(ScrollView scroll, Transform focus) =>
        UIDistance(new Vector3(scroll.ScreenRect.Center, 0), focus.Position);

    private static Vector2 HiddenSize(ScrollView scroll) =>
        Vector2.Max(scroll.Content.Size - scroll.Viewport.Size, Vector2.Zero);
}
