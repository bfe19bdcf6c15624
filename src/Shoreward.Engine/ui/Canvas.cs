namespace Shoreward.Engine;

/// <summary>
/// The root of an interface. It covers the window, scaled so that at least <see cref="DesignSize"/> fits, and grows
/// along the spare axis. It takes the pointer once it has an <see cref="EventSystem"/> and a <see cref="UiRaycaster"/>.
/// </summary>
public class Canvas : UiRect
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    static Canvas() => Statics.OnReset(() => Shown.Clear());

    public Canvas() => FollowScreen();

    /// <summary>The game's own canvas: the first one shown. Later ones draw over it.</summary>
    public static Canvas? Main => Shown.Count > 0 ? Shown[0] : null;

    /// <summary>Window pixels for one canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public Camera? WorldCamera { get; set; }

    internal static List<Canvas> Shown { get; } = [];

    public static Canvas? Of(UiRect widget) => widget.SceneObject.GetAbove<Canvas>();

    /// <summary>Lays every canvas out now. The engine does so at the end of each frame.</summary>
    public static void ForceUpdate()
    {
        foreach (var canvas in Shown)
        {
            canvas.FollowScreen();
            canvas.RebuildLayout();
        }
    }

    internal static void BeginFrame()
    {
        foreach (var canvas in Shown)
            canvas.FollowScreen();
        EventSystem.Current?.Dispatch();
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);

    private void FollowScreen()
    {
        var screen = Screen.Size;
        if (AnchoredPosition == screen / 2)
            return;
        ScaleFactor = Math.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y);
        Transform.LocalScale = new Vector3(ScaleFactor);
        AnchoredPosition = screen / 2;
        SizeDelta = screen / ScaleFactor;
    }
}
