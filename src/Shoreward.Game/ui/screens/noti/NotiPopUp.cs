/*
 * Opens and closes a box on behalf of the pop-ups that derive from it. Setup must come first,
 * because Open and Hide both call the window's BackgroundRefresh, and they do so after switching
 * the box, since the refresh looks at which boxes are active.
 */
namespace Shoreward.Game;

/// <summary>A box that opens in the middle of the dimmed screen.</summary>
public abstract class NotiPopUp : UiRect
{
    private NotiWindow _notiWindow = null!;
    private Tween? _scaleTween;

    protected NotiPopUp() => this.Stretch().Hidden();

    public virtual void Setup(NotiWindow notiWindow) => _notiWindow = notiWindow;

    public void Hide()
    {
        this.SetActive(false);
        _notiWindow.BackgroundRefresh();
    }

    protected void Open()
    {
        this.SetActive(true);
        Transform.MakeLastSibling();
        _notiWindow.BackgroundRefresh();
        // Stops an earlier pop-in, so that two tweens do not drive the scale at once.
        _scaleTween?.Kill();
        _scaleTween = this.PopIn();
    }

    protected void CloseWithClick()
    {
        Hide();
        UISounds.Click();
    }
}
