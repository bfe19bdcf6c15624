/*
 * Gives the interface tests a running engine, a canvas with pointer handling, and short ways to
 * show widgets and read back what is drawn. The base constructor sets the screen to the design
 * size before the canvas is created, which makes pixels and units equal.
 */
namespace Shoreward.Tests;

/// <summary>A bare engine with a canvas that takes the pointer, at one pixel to a canvas unit.</summary>
internal sealed class UiRun : HeadlessRun
{
    public static readonly TextStyle Text = new(20, Color.Black);

    public UiRun()
        : base(prepare: host => host.ScreenSize = Canvas.DesignSize) =>
        Canvas = new Canvas().With(new UiRaycaster()).With(new EventSystem());

    public Canvas Canvas { get; }

    public static Sprite Sprite(float width, float height, float border = 0) =>
        new("test", new VectorPicture(() => ""), new Vector2(width, height)) { Border = new Vector4(border) };

    public static Rect Box(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));

    public T Show<T>(T widget)
        where T : UiRect
    {
        Canvas.Add(widget);
        // The step lays the widget out, so callers can read sizes straight away.
        Step();
        return widget;
    }

    public UiQuad[] Draw()
    {
        var list = new UiDrawList();
        list.Rebuild();
        return list.Quads.ToArray();
    }

    /// <summary>
    /// Quads that carry no text, such as sprites, are left out, so indices here do not match those
    /// of `Draw`.
    /// </summary>
    public string[] DrawnTexts() => [.. Draw().Select(quad => quad.Text?.Text).OfType<string>()];
}
