namespace Shoreward.Game;

/// <summary>One reward: a picture, over its amount where it has one.</summary>
public sealed class NotiRewardUI : Image
{
    private const float BustSize = 176;

    private readonly Image _icon0;
    private readonly Image _icon1;
    private readonly Label _text;

    /// <param name="isBust">
    /// A portrait cut off at the chest. It stands on the inner edge of a window's outline, as on a team's card: on the
    /// bare panel it reads as a figure cut off.
    /// </param>
    public NotiRewardUI(bool isAmount, bool isBust = false)
        : base(Art.Get("panel-inset"))
    {
        Children =
        [
            Art.Square(196, Art.Get("rays")).At(Anchor.Center, 0, isAmount ? 30 : 0),
            isBust
                ? new Image(Art.Get("portrait")) { (_icon0 = Art.Square(BustSize - 8).At(Anchor.Bottom, 0, 4)) }
                    .Sized(BustSize)
                    .At(Anchor.Center)
                : _icon0 = Art.Square(isAmount ? 116 : 172).At(Anchor.Center, 0, isAmount ? 30 : 0),
            _icon1 = Art.Square(66).At(Anchor.TopLeft, 0, -8),
            _text = new Label(Style.Amount).Sized(196, 70).At(Anchor.Bottom, 0, 4),
        ];
    }

    public void SetIcon0(Sprite? sprite) => _icon0.Sprite = sprite;

    public void SetIcon1(Sprite? sprite) => _icon1.Sprite = sprite;

    public void SetText(string text) => _text.Text = text;
}
