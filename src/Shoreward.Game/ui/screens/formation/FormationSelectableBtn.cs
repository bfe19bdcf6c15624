namespace Shoreward.Game;

/// <summary>One choice of the upgrade zone: a picture, a frame while it is selected and perhaps a price.</summary>
public sealed class FormationSelectableBtn : Button
{
    private const float MedallionSize = 164;

    internal readonly Image _selectImage;
    internal readonly Image _iconImg;
    internal Label? _priceTxt;
    private Image? _emptyImg;
    private Image[] _stars = [];

    private FormationSelectableBtn(float size, string selectSprite, float iconSize)
    {
        this.Sized(size);
        Children =
        [
            _selectImage = new Image(Art.Get(selectSprite)).Stretch(-14).Hidden(),
            _iconImg = Art.Square(iconSize).At(Anchor.Center, 0, 5),
        ];
    }

    public Vector3 center => _selectImage.Transform.Position;

    /// <summary>What the team has now. While it has nothing, the ghost of an icon says what belongs here.</summary>
    public static FormationSelectableBtn Medallion(string emptyIcon, float iconSize)
    {
        var button = new FormationSelectableBtn(MedallionSize, "home/focus-round", iconSize).Backed(
            Art.Get("medallion")
        );
        return button.Holding(
            button._emptyImg = Art.Icon(emptyIcon, 80).At(Anchor.Center).Tinted(Color.Black.WithAlpha(0.16f))
        );
    }

    public static FormationSelectableBtn Tile(float size) =>
        new FormationSelectableBtn(size, "home/focus", size * 0.82f).Dressed("plain");

    /// <summary>Gives the button a tag for its price.</summary>
    public FormationSelectableBtn Priced() =>
        this.Holding(Panels.Pill(_priceTxt = new Label(Style.LightSmall)).At(Anchor.Bottom, 0, -28));

    /// <summary>Gives the button a star for each level. The pictures of skills and items bring their own.</summary>
    public FormationSelectableBtn Starred()
    {
        _stars = [.. Enumerable.Range(0, Constant.Progress.maxClassLevel).Select(_ => Art.Icon("star", 40))];
        return this.Holding(new Row(spacing: -4).Holding(_stars).At(Anchor.Bottom, 0, -2));
    }

    public void Setup(Sprite? icon, int price, Action action)
    {
        _iconImg.SetActive(icon is not null);
        _iconImg.Sprite = icon;
        _emptyImg?.SetActive(icon is null);
        _priceTxt?.Parent!.SetActive(price > 0);
        _priceTxt?.Text = Prices.Text(CurrencyID.Coin, price);
        Clicked = action;
    }

    public void SetLevel(int level)
    {
        foreach (var (index, star) in _stars.Index())
            star.SetActive(index < level);
    }

    public void SetVisible(bool isVisible) => this.SetActive(isVisible);

    public void SetSelected(bool isSelected) => _selectImage.SetActive(isSelected);
}
