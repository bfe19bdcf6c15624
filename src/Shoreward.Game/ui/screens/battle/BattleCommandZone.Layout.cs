namespace Shoreward.Game;

public sealed partial class BattleCommandZone
{
    private const float CardWidth = 176;
    private const float FlagWidth = 680;
    private const float Overlap = 20;
    private const float ButtonSize = 136;
    private const float ButtonStep = 146;

    private readonly Image _flag;
    private readonly CommanderUI _commanderUI;
    private readonly Image _skillImg;
    private readonly Image _skillFillImg;
    private readonly Image _itemImg;
    private readonly Image _itemFillImg;
    internal readonly Button _itemBtn;
    internal readonly Button _recoverBtn;
    internal readonly Button _skillBtn;
    private readonly Label _itemCountTxt;
    private readonly FlagRack _units;

    public BattleCommandZone()
    {
        _recoverBtn = Command(0, "ui/command-recover", RecoverBtnPressed, Art.Icon("recover", 80));
        _skillBtn = Command(
            1,
            "ui/command-skill",
            SkillBtnPressed,
            _skillImg = Art.Square(116),
            _skillFillImg = Cooldown()
        );
        _itemBtn = Command(2, "ui/command-item", ItemBtnPressed, _itemImg = Art.Square(116), _itemFillImg = Cooldown());
        _itemBtn.Add(Panels.Pill(_itemCountTxt = new Label(Style.LightSmall)).At(Anchor.TopRight, 10, 10));

        _flag = new Image()
            .Sized(FlagWidth, FlagWidth / 4)
            .At(Anchor.Left)
            .Blocking()
            .Holding(_recoverBtn, _skillBtn, _itemBtn);
        _units = new FlagRack(_flag, [_recoverBtn, _skillBtn, _itemBtn]);
        _commanderUI = new CommanderUI(CardWidth, enableButton: false).At(Anchor.Left).Blocking();

        this.Sized(CardWidth + FlagWidth - Overlap, _commanderUI.Size.Y).Hidden();
        Children =
        [
            new UiRect { _flag }
                .Stretch(new Insets(CardWidth - Overlap, 0, 0, 0))
                .Clipping(),
            _commanderUI,
        ];
    }

    private static Button Command(int place, string term, Action pressed, params UiRect[] face) =>
        new OrvekButton(Art.Get("medallion"), pressed)
            .Named(term)
            .Sized(ButtonSize)
            .At(Anchor.Left, Overlap + 14 + ButtonSize / 2 + place * ButtonStep, 6)
            .Pivoted(Anchor.Center)
            .Holding([
                .. face,
                new Label(Style.LightSmall) { Term = term }
                    .Sized(ButtonStep - 4, 38)
                    .At(Anchor.Bottom, 0, -14),
            ]);

    private static Image Cooldown() =>
        new Image(Art.Get("disc"))
        {
            Color = Palette.Night.WithAlpha(0.6f),
            FillMode = FillMode.Radial,
            FillAmount = 0,
        }
            .Sized(104)
            .At(Anchor.Center, 0, 1);
}
