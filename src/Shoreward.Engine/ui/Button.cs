namespace Shoreward.Engine;

/// <summary>An image that can be clicked. While pressed or unavailable it changes its sprite, or else darkens.</summary>
public class Button : Image, IClickTarget
{
    public Button(Sprite? sprite = null, Action? clicked = null)
        : base(sprite)
    {
        Clicked = clicked;
        BlocksPointer = true;
    }

    /// <summary>Assigning replaces every earlier listener.</summary>
    public Action? Clicked { get; set; }

    public bool IsInteractable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? UnavailableSprite { get; set; }

    internal override Color SubtreeTint =>
        !IsInteractable && UnavailableSprite is null ? base.SubtreeTint.Shaded(0.78f)
        : IsPressed && PressedSprite is null ? base.SubtreeTint.Shaded(0.86f)
        : base.SubtreeTint;

    private protected override Sprite? ShownSprite =>
        (
            !IsInteractable ? UnavailableSprite
            : IsPressed ? PressedSprite
            : null
        ) ?? Sprite;

    /// <summary>Runs the listeners from code, whether or not the player could click.</summary>
    public void Click() => Clicked?.Invoke();

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Click();
    }

    protected override void OnDisabled() => IsPressed = false;
}
