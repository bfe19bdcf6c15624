/*
 * Builds the look of one team slot: a card-sized button at the left, with a wide flag that starts
 * under the card's right edge and carries three badges. The constructor creates every control
 * once, and the rest of the class then only swaps sprites and switches parts on or off. All
 * horizontal positions derive from the constants here, so the card, flag and badges move together
 * when one of them changes.
 */
namespace Shoreward.Game;

public sealed partial class DeploySlotButton
{
    public const float CardWidth = 176;
    /// <summary>
    /// 176 + 456 - 20 = 612: the flag's first 20 units share space with the card and are counted
    /// once. The team selector uses this as the width of its list.
    /// </summary>
    public const float Width = CardWidth + FlagWidth - Overlap;

    private const float FlagWidth = 456;
    private const float Overlap = 20;
    /// <summary>
    /// Each badge is 86 wide, so a step of 94 leaves 8 between neighbours.
    /// </summary>
    private const float BadgeStep = 94;

    private readonly Button _button;
    private readonly CommanderUI _commanderUI;
    private readonly Label _availableTxt;
    private readonly UiRect _flag;
    private readonly UiRect _class;
    private readonly UiRect _skill;
    private readonly UiRect _item;
    private readonly Image _flagImg;
    private readonly Image _classImg;
    private readonly Image _skillImg;
    private readonly Image _itemImg;
    private readonly FlagRack _units;

    public DeploySlotButton()
    {
        // The button is only as large as the card; its flag passes presses on to it for as far as it flies.
        _flag = _flagImg = new Image().Sized(FlagWidth, FlagWidth / 4).At(Anchor.Left).Blocking();
        _flag.Holding(
            _class = Badge(0, 70, out _classImg),
            _skill = Badge(1, 86, out _skillImg),
            _item = Badge(2, 86, out _itemImg)
        );
        _units = new FlagRack(_flag, [_class, _skill, _item]);

        _button = new Button
        {
            new UiRect { _flag }
                .Sized(FlagWidth, FlagWidth / 3)
                .At(Anchor.Left, CardWidth - Overlap)
                .Clipping(),
            (_commanderUI = new CommanderUI(CardWidth, enableMiniClass: false, enableButton: false)),
            (
                _availableTxt = new Label(Style.LightSmall with { Wraps = true })
                    .Sized(CardWidth - 56, 76)
                    .At(Anchor.Bottom, 0, 20)
            ),
        }
            .Sized(CardWidth, CardWidth * CommanderUI.Aspect)
            .At(Anchor.Left);
        _availableTxt.Term = "ui/deploy-add-team";
        this.Sized(Width, _button.Size.Y).Add(_button);
    }

    /// <summary>
    /// The offset skips the 20 units shared with the card and leaves a margin of 8, so places 0, 1
    /// and 2 start at 28, 122 and 216. The icon comes back through the out parameter because its
    /// sprite changes with the team, while the badge behind it stays the same.
    /// </summary>
    private static Image Badge(int place, float size, out Image icon) =>
        Art.Square(86, Art.Get("badge"))
            .At(Anchor.Left, Overlap + 8 + place * BadgeStep)
            .Holding(icon = Art.Square(size));
}
