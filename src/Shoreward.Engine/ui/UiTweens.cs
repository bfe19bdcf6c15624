/*
 * Builds tweens that carry a widget's property to a target value over some seconds. Each method
 * gives Tweens.Value the widget's scene object with a getter and a setter, so values pass through
 * the property and its side effects, such as placing the rectangle again.
 */
namespace Shoreward.Engine;

/// <summary>Tweens of widgets. Each reads its start when it begins to play.</summary>
public static class UiTweens
{
    public static ValueTween TweenAnchored(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.Value(
            rect.SceneObject,
            () => rect.AnchoredPosition,
            value => rect.AnchoredPosition = value,
            to,
            seconds
        );

    /// <summary>
    /// Runs on SizeDelta, not Size: for a widget stretched over a parent 300 wide, a target of -20
    /// ends at 280.
    /// </summary>
    public static ValueTween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.Value(rect.SceneObject, () => rect.SizeDelta, value => rect.SizeDelta = value, to, seconds);

    public static ValueTween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.Value(graphic.SceneObject, () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static ValueTween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Value(graphic.SceneObject, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static ValueTween TweenFill(this Image image, float to, float seconds) =>
        Tweens.Value(image.SceneObject, () => image.FillAmount, value => image.FillAmount = value, to, seconds);
}
