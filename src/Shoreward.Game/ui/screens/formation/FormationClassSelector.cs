namespace Shoreward.Game;

/// <summary>The three classes that a militia can train as.</summary>
public sealed class FormationClassSelector : UiRect
{
    public const int CoinPrice = 6;

    private const float ButtonSize = 120;
    private const float Step = 126;

    private static readonly DefenderID[] _classIDs = [DefenderID.Infantry, DefenderID.Archer, DefenderID.Pike];

    internal readonly List<FormationSelectableBtn> _classButtons = [];
    private FormationUpgradeZone _upgradeZone = null!;

    public FormationClassSelector()
    {
        this.Stretch().Holding(DottedLine.Root(), DottedLine.Cross(2 * Step));
        foreach (var x in (float[])[-Step, 0, Step])
        {
            _classButtons.Add(
                FormationSelectableBtn.Tile(ButtonSize).Priced().At(Anchor.Bottom, x, DottedLine.ChoicesFoot)
            );
            this.Holding(DottedLine.Leaf(x), _classButtons[^1]);
        }
    }

    public Transform archerButton => _classButtons[1].Transform;

    public void Setup(FormationUpgradeZone upgradeZone)
    {
        _upgradeZone = upgradeZone;
        foreach (var (button, classID) in _classButtons.Zip(_classIDs))
            button.Setup(SpriteHelper.GetDefenderIcon(classID, 1), CoinPrice, () => OnUserTapClassBtn(button));
    }

    public void SetVisisble(bool isVisible) => this.SetActive(isVisible);

    public void OnUserTapClassBtn(FormationSelectableBtn button)
    {
        var classID = _classIDs[_classButtons.IndexOf(button)];
        _upgradeZone.RequestChangeUpgradeBtn(
            () => _upgradeZone.showingTeam.SetClass(classID),
            button,
            HomeStageUpgradeID.ClassUp,
            new FormationUpgradeZone.UpgradeInfo(
                CurrencyID.Coin,
                CoinPrice,
                FormationUpgradeZone.Titled(LocalizationHelper.DefenderName(classID), 1),
                LocalizationHelper.DefenderLevelInfo(classID, 1),
                LocalizationKey.UI.FormationUpgrade.QvTranslate()
            )
        );
    }
}
