/*
 * Shows one codex entry as a picture tile and, when pressed, has its window mark it as the chosen
 * one before running the action that fills the page opposite. Setup has to come before a press: it
 * supplies the window and the action, and enrols the button in the window's list, through which
 * the mark is later taken off it. A real click and a simulated press share one path and differ
 * only in the sound.
 */
namespace Shoreward.Game;

/// <summary>One entry in the codex's lists.</summary>
public sealed class CodexButton : Button
{
    public const float Side = 132;

    internal readonly Image _icon;
    internal readonly Image _selected;
    internal readonly Image _indicator;
    private CodexWindow _codexWindow = null!;
    private Action? _action;

    public CodexButton(Color tint, float iconSize) =>
        this.Sized(Side)
            .Holding(
                new Image(Art.Get("home/tile")).Tinted(tint).Stretch(2),
                _icon = Art.Square(iconSize).At(Anchor.Center),
                new Image(Art.Get("home/tile-rim")).Stretch(),
                _selected = Art.Square(iconSize)
                    .At(Anchor.Center)
                    .Holding(new Image(Art.Get("home/focus")).Sized(Side + 28).At(Anchor.Center)),
                _indicator = Art.Icon("skull", 44).At(Anchor.TopRight, 6, 6).Hidden()
            );

    public void Setup(CodexWindow codexWindow, Sprite? icon, Action action)
    {
        (_codexWindow, _action) = (codexWindow, action);
        _icon.Sprite = icon;
        SetSelect(false);
        codexWindow.AddCodexButton(this);
        Clicked = SelftBtnPressed;
    }

    /// <summary>
    /// For entries with a second picture for when they are chosen; the other overload never assigns
    /// the sprite of _selected.
    /// </summary>
    public void Setup(CodexWindow codexWindow, Sprite? icon, Sprite? selectIcon, Action action)
    {
        Setup(codexWindow, icon, action);
        _selected.Sprite = selectIcon;
    }

    public void SelftBtnPressed()
    {
        Show();
        UISounds.Click();
    }

    /// <summary>
    /// The focus ring is a child of _selected, so the two appear and vanish together.
    /// </summary>
    public void SetSelect(bool isSelected) => _selected.SetActive(isSelected);

    public void SetIndicator(bool isOn) => _indicator.SetActive(isOn);

    /// <summary>Leaves a gap in the list where the button would be.</summary>
    public void SetInvisible()
    {
        // Only the drawing is switched off. The button itself stays active, so the grid still
        // gives it a cell.
        foreach (var image in this.AllImages())
            image.Enabled = false;
    }

    /// <summary>Presses the button without its click: the codex opens on it, and the map's button has clicked already.</summary>
    public void SimulatePressed() => Show();

    private void Show()
    {
        _codexWindow.CodexButtonPressed(this);
        _action?.Invoke();
    }
}
