namespace Shoreward.Game;

/// <summary>What the screens that open from the map have in common.</summary>
public static class HomePage
{
    /// <summary>The strip along the top that holds the back button and the wallet.</summary>
    public const float HeaderHeight = 132;

    /// <summary>Gives a widget the designed size of the canvas, in the middle of a window of any shape.</summary>
    public static T Centered<T>(T widget)
        where T : UiRect => widget.Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y).At(Anchor.Center);

    public static Button BackButton(Action clicked) => Buttons.Icon("back", clicked).At(Anchor.TopLeft, Gap.Edge, -18);

    /// <summary>A pattern that covers the screen.</summary>
    public static Image Wall(string sprite) =>
        new Image(Art.Get(sprite)) { IsTiled = true }
            .Stretch()
            .Blocking();

    /// <summary>A pattern that runs along the top of the screen.</summary>
    public static Image Frieze(string sprite) =>
        new Image(Art.Get(sprite)) { IsTiled = true }
            .At(Anchor.Top)
            .StretchX();

    public static void BackToMap(WindowID from)
    {
        Shortcut.UI.RequestHideWindow(from);
        Shortcut.UI.RequestOpenWindow(WindowID.Map);
        UISounds.Click();
    }
}
