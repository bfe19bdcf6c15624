namespace Shoreward.Game;

/// <summary>A raider's picture in a plain or a horned boss frame, with an optional count.</summary>
public sealed class AttackerIcon : UiRect
{
    private readonly UiRect _normalZone;
    private readonly Image _normalIcon;
    private readonly Label _normalQuantityTxt;
    private readonly UiRect _bossZone;
    private readonly Image _bossIcon;
    private readonly Label _bossQuantityTxt;

    /// <param name="size">The side of the plain frame, in canvas units; the boss frame is a little larger.</param>
    public AttackerIcon(float size = 100)
    {
        var unit = size / 100;
        this.Sized(size, size);
        Children =
        [
            _normalZone = Art.Square(size, Art.Get("raider-frame"))
                .At(Anchor.Center)
                .Holding(_normalIcon = Art.Square(80 * unit).At(Anchor.Center), _normalQuantityTxt = Quantity()),
            _bossZone = Art.Square(124 * unit, Art.Get("boss-frame"))
                .At(Anchor.Center)
                .Holding(
                    _bossIcon = Art.Square(88 * unit).At(Anchor.Center, 0, -7 * unit),
                    _bossQuantityTxt = Quantity()
                ),
        ];
    }

    /// <summary>Shows a raider, as a question mark until the player has met it.</summary>
    public void SetupIconOnly(AttackerID attackerID) => Show(attackerID, "", forceKnow: false);

    public void SetupIconQuantity(AttackerID attackerID, int quantity, bool forceKnow) =>
        Show(attackerID, $"{quantity}", forceKnow);

    private static Label Quantity() => new Label(Style.Light with { Outline = 4 }).At(Anchor.BottomRight, -2, -8);

    private void Show(AttackerID attackerID, string quantity, bool forceKnow)
    {
        var isBoss = Classify.QvIsBoss(attackerID);
        _normalZone.SetActive(!isBoss);
        _bossZone.SetActive(isBoss);
        (isBoss ? _bossIcon : _normalIcon).Sprite = SpriteHelper.GetAttacker(attackerID, forceKnow);
        _normalQuantityTxt.Text = quantity;
        _bossQuantityTxt.Text = quantity;
        SizeDelta = (isBoss ? _bossZone : _normalZone).SizeDelta;
    }
}
