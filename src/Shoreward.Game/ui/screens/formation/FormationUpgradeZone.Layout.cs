namespace Shoreward.Game;

public sealed partial class FormationUpgradeZone
{
    private const float StageWidth = 680;
    private const float TreeHeight = 486;
    private const float HeldTop = 62;

    internal readonly Label _commanderShortInfoTxt;
    internal readonly Label _commanderLongInfoTxt;
    internal readonly UiRect _recoverZone;
    internal readonly Label _recoverTimeTxt;
    internal readonly TextButton _recoverGemBtn;
    internal readonly Label _recoverGemTxt;
    internal readonly TextButton _recoverAdsBtn;
    private readonly Image _recoverAdsIcon;
    private readonly Sprite _recoverAdsIconOn = Art.Get("icon-gift");
    private readonly Sprite _recoverAdsIconOff = Art.Get("icon-gift-off");
    internal readonly TextButton _upgradeBtn;
    internal readonly Label _upgradeBtnTxt;
    internal readonly Label _upgradeItemTitleTxt;
    internal readonly Label _upgradeItemContentTxt;
    internal readonly FormationClassSelector _classSelector = new();
    internal readonly FormationSelectableBtn _classBtn = Held("people", iconSize: 108).Starred();
    internal readonly FormationSelectableBtn _classNextLevelBtn = Next();
    internal readonly FormationSelectableBtn _skillBtn = Held("star", iconSize: 166);
    internal readonly FormationSelectableBtn _skillNextLevelBtn = Next();
    internal readonly FormationItemSelector _itemSelector = new();
    internal readonly FormationSelectableBtn _itemBtn = Held("shop", iconSize: 166);
    internal readonly FormationSelectableBtn _itemNextLevelBtn = Next();
    private readonly UiRect _classMastered = Mastered();
    private readonly UiRect _skillMastered = Mastered();
    private readonly UiRect _itemMastered = Mastered();
    private readonly UiRect _skillLock = SkillLock();
    private readonly Label _noSpareItemsTxt = Note("ui/formation-no-items").Sized(380, 130).At(Anchor.Bottom, 0, 50);
    private readonly Label _hintTxt = Note("ui/formation-hint").Stretch();

    public FormationUpgradeZone()
    {
        var leftHeading = Style.Title with { Size = 40, Align = Anchor.Left };
        Children =
        [
            Panels
                .Plain(
                    _commanderShortInfoTxt = new Label(Style.Title with { Size = 38 }).Sized(StageWidth - 64, 46),
                    _commanderLongInfoTxt = new Label(Style.Body with { Size = 30 }).Sized(StageWidth - 64, 76)
                )
                .Wide(StageWidth)
                .At(Anchor.BottomLeft, Gap.Edge, 22),
            _recoverZone = new Row(spacing: Gap.Small, padding: new Insets(18, 14, 14, 10))
            {
                Art.Square(56, Art.Get("energy-on")),
                new Column
                {
                    new Label(Style.LightSmall) { Term = "ui/formation-resting" }.Sized(168, 36),
                    (_recoverTimeTxt = new Label(Style.Light with { Color = Palette.Gold }).Sized(168, 44)),
                },
                (_recoverGemBtn = Buttons.Secondary(null, RecoverGemBtnPressed).Wide(160)),
                (_recoverAdsBtn = Buttons.Primary("ui/formation-free", RecoverAdsBtnPressed, "gift").Wide(228)),
            }
                .Backed(Art.Get("panel-dark"))
                .At(Anchor.TopLeft, Gap.Edge, -272)
                .Hidden(),
            new Column(spacing: Gap.Medium, padding: new Insets(44, 42, 44, 52))
            {
                new Row(spacing: Gap.Small)
                {
                    Branch("ui/formation-class", 412, _classSelector, _classNextLevelBtn, _classMastered, _classBtn),
                    Branch("ui/formation-skill", 212, _skillNextLevelBtn, _skillMastered, _skillLock, _skillBtn),
                    Branch(
                        "ui/formation-item",
                        452,
                        _itemSelector,
                        _itemNextLevelBtn,
                        _itemMastered,
                        _noSpareItemsTxt,
                        _itemBtn
                    ),
                },
                new UiRect
                {
                    _hintTxt,
                    (_upgradeItemTitleTxt = new Label(leftHeading).Sized(660, 54).At(Anchor.TopLeft, 20)),
                    (
                        _upgradeItemContentTxt = new Label(Style.Paragraph with { Size = 32 })
                            .Sized(660, 128)
                            .At(Anchor.TopLeft, 20, -58)
                    ),
                    (_upgradeBtn = Buttons.Primary(null, null).Sized(400, 124).At(Anchor.Right, -8)),
                }.Sized(1100, 188),
            }
                .Backed(Art.Get("panel"))
                .Blocking()
                .At(Anchor.BottomRight, -16, 14),
        ];
        _recoverGemTxt = _recoverGemBtn.Caption;
        _recoverAdsIcon = _recoverAdsBtn.Icon;
        _upgradeBtnTxt = _upgradeBtn.Caption;
    }

    private static Image Branch(string term, float width, params UiRect[] content) =>
        new Image(Art.Get("panel-inset"))
            .Sized(width, TreeHeight)
            .Holding([
                new Label(Style.Heading) { Term = term }
                    .Sized(width - 24, 44)
                    .At(Anchor.Top, 0, -12),
                .. content,
            ]);

    private static FormationSelectableBtn Held(string emptyIcon, float iconSize) =>
        FormationSelectableBtn.Medallion(emptyIcon, iconSize).At(Anchor.Top, 0, -HeldTop);

    private static FormationSelectableBtn Next() =>
        FormationSelectableBtn
            .Tile(152)
            .Priced()
            .At(Anchor.Bottom, 0, 40)
            .Holding(DottedLine.Upright(56).At(Anchor.Top, 0, 58));

    private static Column Mastered() =>
        new Column { Art.Icon("trophy", 84), Note("ui/formation-mastered").Sized(190, 72) }.At(Anchor.Bottom, 0, 30);

    private static Column SkillLock() =>
        new Column(spacing: Gap.Small) { Art.Icon("lock", 84), Note("ui/formation-needs-class").Sized(190, 130) }.At(
            Anchor.Center,
            0,
            -20
        );

    private static Label Note(string term) =>
        new(Style.Body with { Size = 28, Color = Palette.FadedInk }) { Term = term };
}
