/*
 * Lays out the tutorial's two forms of guidance and the message they share. The full form is a
 * shade made of a hole picture and four pads, and the compact one is a picture of a hand low on
 * the screen. A stretched image that blocks input comes before them both. The pads get no size
 * here, and the hand gets no sprite.
 */
namespace Shoreward.Game;

public sealed partial class TutorialWindow
{
    /// <summary>
    /// Shared by the hole picture and the pads, so that together they look like one even shade.
    /// </summary>
    private const float ShadeAlpha = 0.72f;

    private readonly UiRect _raycastBlocker;
    private readonly UiRect _modeFull;
    /// <summary>
    /// Anchored to the bottom left corner but pivoted on its middle, so its position gives the
    /// centre of the hole.
    /// </summary>
    private readonly Image _hole;
    private readonly UiRect _padLeft;
    private readonly UiRect _padRight;
    private readonly UiRect _padUp;
    private readonly UiRect _padDown;
    private readonly UiRect _modeCompact;
    private readonly Image _hand;
    private readonly UiRect _message;
    private readonly Label _messageTxt;
    private readonly Sprite _handSlideSprite = Art.Get("hand-slide");
    private readonly Sprite _handPinchSprite = Art.Get("hand-pinch");

    public TutorialWindow() =>
        Children = [
            _raycastBlocker = new Image().Stretch().Blocking(),
            _modeFull = new UiRect
            {
                (
                    _hole = new Image(Art.Get("tutorial-hole")) { Alpha = ShadeAlpha }
                        .Sized(440, 440)
                        .At(Anchor.BottomLeft)
                        .Pivoted(new Vector2(0.5f))
                ),
                (_padLeft = Pad()),
                (_padRight = Pad()),
                (_padUp = Pad()),
                (_padDown = Pad()),
            }.Stretch(),
            _modeCompact = new UiRect
            {
                (
                    _hand = new Image { KeepsAspect = true }
                        .Sized(400, 260)
                        .At(Anchor.Center, 0, -310)
                ),
            }.Stretch(),
            // Narrow enough to pass between the deploy screen's banners and its island card on a wide screen.
            _message = Panels
                .Plain(_messageTxt = new Label(Style.Body with { Size = 38, Balances = true }).AtMost(560))
                .At(Anchor.Top, 0, -120),
        ];

    /// <summary>
    /// Anchored to the same corner as the hole, so both are placed in the same coordinates. Each
    /// pad also blocks input on the area it covers.
    /// </summary>
    private static Image Pad() =>
        new Image(Palette.Night) { Alpha = ShadeAlpha }
            .At(Anchor.BottomLeft)
            .Blocking();
}
