namespace Shoreward.Game;

/// <summary>One thing that a chest may hold, with its chance.</summary>
public sealed class ShopChestUnitUI : UiRect
{
    private readonly Image _iconImg;
    internal readonly Label _nameQuantityTxt;
    internal readonly Label _percentTxt;
    private readonly Image _lineImg;

    public ShopChestUnitUI(Sprite? icon)
    {
        var style = Style.Heading with { Size = 30, Align = Anchor.Left };
        this.Sized(470, 57)
            .Holding(
                _iconImg = Art.Square(48, icon).At(Anchor.Left, 6),
                _nameQuantityTxt = new Label(style with { Bold = false }).Sized(304, 50).At(Anchor.Left, 68),
                _percentTxt = new Label(style).Sized(92, 50).At(Anchor.Right),
                _lineImg = new Image(Palette.FadedInk.WithAlpha(0.2f)).Tall(2).At(Anchor.Bottom).StretchX(6, 6)
            );
    }

    /// <param name="idQuantity">A commander or an item as its number, or an amount of coins.</param>
    /// <param name="percent">The chance, from 0 to 1.</param>
    public void Setup(ChestID chestID, int idQuantity, float percent, bool showLine)
    {
        (_iconImg.Sprite, _nameQuantityTxt.Text) = chestID switch
        {
            ChestID.Commander => (
                SpriteHelper.GetCommanderFlagNano((CommanderID)idQuantity),
                LocalizationHelper.CommanderName((CommanderID)idQuantity)
            ),
            ChestID.Item => (
                SpriteHelper.GetItemIcon((ItemID)idQuantity, 1),
                LocalizationHelper.ItemName((ItemID)idQuantity)
            ),
            _ => (_iconImg.Sprite, $"{idQuantity}"),
        };
        // Worked out in floats, an exact half of a point lands a hair below it (11.5 as 11.4999...); as a decimal the
        // chance keeps only the digits that a float really holds, and its half goes to the even neighbour.
        _percentTxt.Text = $":{(int)Math.Round((decimal)percent * 100)}%";
        _lineImg.SetActive(showLine);
    }
}
