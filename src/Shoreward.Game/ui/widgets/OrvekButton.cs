namespace Shoreward.Game;

/// <summary>A button that swells under the finger.</summary>
public class OrvekButton(Sprite? sprite = null, Action? clicked = null) : Button(sprite, clicked)
{
    private static readonly float normalScale = 1;
    private static readonly float pressedScale = 1.2f;
    private static readonly float pressDuration = 0.1f;
    private static readonly float releaseDuration = 0.2f;

    internal Sprite? disableImage = null;
    internal AudioClip? soundFX = null;
    private Sprite? normalImage;
    private Tween? scaleTween;
    private bool isHeld;
    private bool hasSetupOnce;

    public void SetInteractable(bool isInteractable)
    {
        Setup();
        IsInteractable = isInteractable;
        if (normalImage is not null && disableImage is not null)
            Sprite = isInteractable ? normalImage : disableImage;
    }

    /// <summary>Plays a press, with the click at its start or at its end.</summary>
    public void SimulateClick(bool immediatelyInvoke)
    {
        if (immediatelyInvoke)
            Click();
        Transform.LocalScale = new Vector3(normalScale);
        var pulse = ScaleTo(pressedScale, pressDuration).Linear().Looped(2, LoopStyle.BackAndForth);
        if (!immediatelyInvoke)
            pulse.OnDone(Click);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        isHeld = true;
        ScaleTo(pressedScale, pressDuration).Eased(Ease.OutBack);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isHeld = false;
        ScaleTo(normalScale, releaseDuration).Eased(Ease.OutBack);
    }

    protected override void OnCreate() => Setup();

    // A button hidden under the finger never hears of the release, and would come back swollen. A greyed one swells
    // under the finger too, though it never counts as pressed.
    protected override void OnDisabled()
    {
        if (isHeld)
        {
            isHeld = false;
            scaleTween?.Kill();
            Transform.LocalScale = new Vector3(normalScale);
        }
        base.OnDisabled();
    }

    private void Setup()
    {
        if (hasSetupOnce)
            return;
        normalImage = Sprite;
        hasSetupOnce = normalImage is not null;
    }

    private ValueTween ScaleTo(float scale, float seconds)
    {
        scaleTween?.Kill();
        var tween = Transform.TweenScale(scale, seconds);
        scaleTween = tween.OnRealTime();
        return tween;
    }
}
