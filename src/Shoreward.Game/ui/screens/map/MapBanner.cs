/*
 * Moves a banner image between two heights as its tab is chosen or left. A subclass adds its
 * content, places the image and calls TakeAnchors; only then does SetActive have positions to move
 * between.
 */
namespace Shoreward.Game;

/// <summary>A tab of the map: a banner that hangs lower while it is the chosen one.</summary>
public abstract class MapBanner : Button
{
    protected const float animDuration = 0.15f;

    protected static readonly TextStyle TitleStyle = Style.Light with { Size = 28, Serif = true };

    protected readonly Image _bannderImg;
    private Tween? _anchorTween;
    private Vector2 activeAnchor;
    private Vector2 deactiveAnchor;

    protected MapBanner()
    {
        this.Sized(204, 170);
        Add(_bannderImg = new Image().Sized(204, 180).At(Anchor.Top));
    }

    public Button button => this;

    public virtual void SetActive(bool isActive)
    {
        // Stops a move still under way, so that two tweens don't pull at the same image.
        _anchorTween?.Kill();
        _anchorTween = _bannderImg.TweenAnchored(isActive ? activeAnchor : deactiveAnchor, animDuration);
    }

    protected static Label Title() => new Label(TitleStyle).Sized(156, 40).At(Anchor.Top, 0, -74);

    protected static Image Emblem(string sprite) => new Image(Art.Get(sprite)).At(Anchor.Top, 0, -36);

    /// <summary>
    /// Takes the image's present position as the chosen one and rests 40 units higher.
    /// </summary>
    protected void TakeAnchors()
    {
        activeAnchor = _bannderImg.AnchoredPosition;
        deactiveAnchor = activeAnchor + new Vector2(0, 40);
    }
}
