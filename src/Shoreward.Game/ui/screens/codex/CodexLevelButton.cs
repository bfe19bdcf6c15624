/*
 * Draws one level row on a codex page, with a framed icon, a description and a price in coins.
 * Rows are reused from entry to entry: Setup overwrites all that varies, and Hide puts away a row
 * the entry has no level for.
 */
namespace Shoreward.Game;

/// <summary>One level of a class, skill or item on its codex page: what it gives and what it costs.</summary>
public sealed class CodexLevelButton : Button
{
    private readonly Image _frameImg;
    private readonly Image _iconImg;
    internal readonly Label _priceTxt;
    internal readonly Label _descriptionTxt;
    private readonly Sprite _selectOn = Art.Get("home/row-on");
    private readonly Sprite _selectOff = Art.Get("panel-inset");

    /// <summary>
    /// The description's left inset of 122 clears the frame, which ends at 10 + 96 = 106, and the
    /// 136 on the right leaves room for the price pill.
    /// </summary>
    public CodexLevelButton() =>
        this.Tall(108)
            .Filling()
            .Holding(
                _frameImg = Art.Square(96).At(Anchor.Left, 10).Holding(_iconImg = Art.Square(86).At(Anchor.Center)),
                _descriptionTxt = new Label(Style.Body with { Size = 28, Align = Anchor.Left }).Stretch(
                    new Insets(122, 6, 136, 4)
                ),
                Panels.Pill(_priceTxt = new Label(Style.LightSmall)).At(Anchor.Right, -18)
            );

    public void Setup(Sprite? frame, Sprite? icon, int price, string description, bool isSelect, Action action)
    {
        // The row may have been hidden for an entry with fewer levels, and ListLevels relies on
        // this call to bring it back.
        this.SetActive(true);
        _frameImg.Sprite = frame;
        _iconImg.Sprite = icon;
        _priceTxt.Text = Prices.Text(CurrencyID.Coin, price);
        _descriptionTxt.Text = description;
        Sprite = isSelect ? _selectOn : _selectOff;
        Clicked = action;
    }

    public void Hide() => this.SetActive(false);
}
