/*
 * Lays out one chest card and keeps hold of the parts that Refresh fills in. The constructor's
 * argument fixes only the large picture, while the name, counts and odds follow the kind given to
 * Setup, so both must be the same kind. The odds scroll vertically, in rows spawned from one of
 * three samples.
 */
namespace Shoreward.Game;

public sealed partial class ShopChestUI
{
    private readonly Label _chestNameTxt;
    internal readonly Label _quantityTxt;
    internal readonly Label _openBtnTxt;
    internal readonly TextButton _openBtn;
    internal readonly InfoButton _infoBtn;
    private readonly Image _glow;
    private readonly Image _chestKeyIcon;
    internal readonly Label _chestKeyQuantityTxt;
    /// <summary>
    /// The scrolled content of the odds list; Refresh keeps one row here for each possible outcome.
    /// </summary>
    internal readonly UiRect _unitsHolder;
    /// <summary>
    /// The coin sample has its icon from the start, because the setup of a coin row leaves the icon
    /// as it is. The item and commander samples begin without one, and their rows get it from the
    /// outcome.
    /// </summary>
    private readonly ShopChestUnitUI _gemUnitSample = Sample.Of(() => new ShopChestUnitUI(Art.Get("coin")));
    private readonly ShopChestUnitUI _itemUnitSample = Sample.Of(() => new ShopChestUnitUI(null));
    private readonly ShopChestUnitUI _commanderUnitSample = Sample.Of(() => new ShopChestUnitUI(null));

    /// <param name="pictured">The kind of chest on the card's picture.</param>
    public ShopChestUI(ChestID pictured)
        : base(Art.Get("panel"))
    {
        var odds = new ScrollView(ScrollAxes.Vertical) { Movement = ScrollMovement.Clamped };
        _unitsHolder = odds.Content;
        _unitsHolder.Layout = Layout.Column(align: Anchor.Top);

        // The samples hang on the card itself and not in the scrolled content, so only spawned
        // rows take a place in the column. The open button gets neither caption nor action here,
        // as both come from Refresh.
        this.Wide(600)
            .Filling()
            .Holding(
                _glow = Art.Square(380, Art.Get("rays")).At(Anchor.Top, 0, -36),
                _chestNameTxt = new Label(Style.Title with { Size = 44 }).Sized(480, 60).At(Anchor.Top, 0, -42),
                Art.Square(240, SpriteHelper.GetChestIcon(pictured, true))
                    .At(Anchor.Top, 0, -100)
                    .Holding(
                        Art.Square(88, Art.Get("badge"))
                            .At(Anchor.BottomRight, 36, 8)
                            .Holding(_quantityTxt = new Label(Style.Amount).Stretch(10))
                    ),
                new Column { (_chestKeyIcon = Art.Square(76)), (_chestKeyQuantityTxt = new Label(Style.Heading)) }.At(
                    Anchor.TopLeft,
                    58,
                    -212
                ),
                new Image(Art.Get("panel-inset"))
                    .Wide(512)
                    .StretchY(164, 346)
                    .Holding(
                        odds.Stretch(new Insets(12, 8, 24, 4)),
                        new ScrollThumb(odds).At(Anchor.Right, -10).StretchY(14, 16)
                    ),
                _openBtn = Buttons.Secondary(null, null).Wide(420).At(Anchor.BottomLeft, 44, 50),
                _infoBtn = new InfoButton().At(Anchor.BottomRight, -44, 62),
                _gemUnitSample,
                _itemUnitSample,
                _commanderUnitSample
            );
        // Can only be read once the tree above has created the button.
        _openBtnTxt = _openBtn.Caption;
    }
}
