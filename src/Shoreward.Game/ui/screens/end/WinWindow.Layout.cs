/*
 * Builds what the win screen adds to the shared end panel: a row with the rewards and a bonus
 * claim, and under it the restart and continue buttons. Each kind of prize is a separate part with
 * its own field, next to fields for the pictures and texts inside it, so that it can be filled on
 * its own. The base constructor runs first and creates the body that AddRows extends.
 */
namespace Shoreward.Game;

public sealed partial class WinWindow
{
    /// <summary>
    /// Also the height of every part, which keeps the prizes and the bonus on one line.
    /// </summary>
    private const float PictureSize = 116;

    private readonly UiRect _rewards;
    private readonly Image _islandImg;
    private readonly UiRect _coin;
    private readonly Label _coinTxt;
    private readonly UiRect _gem;
    private readonly Label _gemTxt;
    private readonly UiRect _commander;
    /// <summary>
    /// At 108 inside a frame of 116, raised by 4, the bust leaves 4 free above and below.
    /// </summary>
    private readonly Image _commanderImg;
    private readonly Image _commanderFlagImg;
    private readonly Label _commanderTxt;
    private readonly UiRect _item;
    private readonly Image _itemImg;
    private readonly Label _itemTxt;
    private readonly UiRect _chestKey;
    private readonly Image _chestKeyImg;
    private readonly Label _chestKeyTxt;
    private readonly Label _adGemQuantityTxt;
    private readonly Button _adGemBtn;
    private readonly Label _adGemBtnTxt;
    private readonly Image _adGemBtnIcon;
    /// <summary>
    /// Both icons are loaded once, when the window is built, so swapping them later needs no new
    /// lookup.
    /// </summary>
    private readonly Sprite _videoOn = Art.Get("icon-gift");
    private readonly Sprite _videoOff = Art.Get("icon-gift-off");

    public WinWindow()
        : base("gold", "ui/win-title")
    {
        // Created ahead of the rows because its caption and icon are also kept in fields. It takes
        // no term here and is named by a localization key instead.
        var claim = Buttons.Secondary(null, AdGemBtnPressed).Sized(270, 92).Named(LocalizationKey.UI.ShopClaim);
        (_adGemBtn, _adGemBtnTxt, _adGemBtnIcon) = (claim, claim.Caption, claim.Icon);

        // The island picture is widened to 150 and the commander's flag narrowed to 56; the other
        // pictures stay square.
        var prizes = new Row(spacing: Gap.Large)
        {
            (_coin = Part(_islandImg = Art.Square(PictureSize).Wide(150), _coinTxt = new Label(Style.Amount))),
            (_gem = Part(_gemTxt = new Label(Style.Amount))),
            (
                _commander = Part(
                    _commanderFlagImg = Art.Square(84).Wide(56),
                    // A bust is cut off at the chest, so it stands on the inner edge of its frame's outline, as it
                    // does on a team's card, rather than in mid-air or over the outline, where it looks cut off.
                    new Image(Art.Get("portrait"))
                    {
                        (_commanderImg = Art.Square(PictureSize - 8).At(Anchor.Bottom, 0, 4)),
                    }.Sized(PictureSize),
                    _commanderTxt = new Label(Style.Heading)
                )
            ),
            (
                _item = Part(
                    _itemImg = Art.Square(PictureSize),
                    _itemTxt = new Label(Style.Heading with { Wraps = true })
                )
            ),
            (_chestKey = Part(_chestKeyImg = Art.Square(PictureSize), _chestKeyTxt = new Label(Style.Amount))),
        };
        // Both sections start at width 0 and get their width only by growing, so their contents do
        // not affect how the row is shared out. The rewards grow by a factor of 2 because they may
        // hold several prizes.
        AddRows(
            new Row(spacing: Gap.Small)
            {
                (_rewards = Panels.Section("ui/win-rewards", prizes).Wide(0).Growing(2)),
                Panels
                    .Section("ui/win-bonus", Part(_adGemQuantityTxt = new Label(Style.Amount), claim))
                    .Wide(0)
                    .Growing(),
            }.Wide(InnerWidth),
            new Row(spacing: Gap.Medium, padding: new Insets(0, Gap.Tiny, 0, 0))
            {
                Buttons.Secondary("ui/restart", RestartBtnPressed, "restart").Wide(400),
                Buttons.Primary("ui/continue", HomeBtnPressed, "map").Wide(400),
            }
        );
    }

    /// <summary>
    /// Wraps pictures and texts in one row of fixed height, so a part with only a text is as tall
    /// as one with a picture.
    /// </summary>
    private static Row Part(params UiRect[] content) => new Row(spacing: Gap.Small).Tall(PictureSize).Holding(content);
}
