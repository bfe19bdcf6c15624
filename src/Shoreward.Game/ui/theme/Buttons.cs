namespace Shoreward.Game;

/// <summary>The theme's buttons: gold for a screen's one main action, teal for the others, red to refuse or leave.</summary>
public static class Buttons
{
    public const float Width = 340;
    public const float Height = 100;

    public static TextButton Primary(string? term, Action? clicked, string? icon = null) =>
        new("gold", Style.InkButton, term, clicked, icon);

    public static TextButton Secondary(string? term, Action? clicked, string? icon = null) =>
        new("teal", Style.LightButton, term, clicked, icon);

    public static TextButton Danger(string? term, Action? clicked, string? icon = null) =>
        new("red", Style.LightButton, term, clicked, icon);

    public static TextButton Plain(string? term, Action? clicked, string? icon = null) =>
        new("plain", Style.InkButton, term, clicked, icon);

    /// <summary>A square button that shows one icon.</summary>
    public static Button Icon(string icon, Action? clicked, string colour = "teal", float size = Height) =>
        new OrvekButton(null, clicked)
            .Dressed(colour)
            .Sized(size, size)
            .Named(icon)
            .Holding(Art.Icon(icon, size * 0.6f).At(Anchor.Center, 0, size * 0.05f));

    public static Button Close(Action? clicked) => Icon("close", clicked, "red", 88);

    /// <summary>Gives a button the resting, pressed and unavailable looks of one colour.</summary>
    public static T Dressed<T>(this T button, string colour)
        where T : Button
    {
        button.Sprite = Art.Get($"button-{colour}");
        button.PressedSprite = Art.Get($"button-{colour}-pressed");
        button.UnavailableSprite = Art.Get("button-unavailable");
        return button;
    }
}
