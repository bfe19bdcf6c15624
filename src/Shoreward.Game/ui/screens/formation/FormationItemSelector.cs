namespace Shoreward.Game;

/// <summary>The spare items, on cards that slide under a dotted line from the team's empty item place.</summary>
public sealed class FormationItemSelector : UiRect
{
    /// <summary>Equipping is free, so the cards show no price.</summary>
    public const int CoinPrice = 0;

    private const float CardSize = 116;
    private const int CardsInView = 3;

    /// <summary>How far inside the view a card must be for a line to lead to it.</summary>
    private const float ShownInView = 0.5f;

    internal readonly CardSlider _cardSlider;
    internal FormationSelectableBtn[] _itemButtons = [];
    private readonly UiRect _dotLineLeavesHolder;
    private readonly UiRect _dotLineLeafSample;
    private readonly UiRect _dotLineCross;
    private readonly UiRect _dotLineRoot;
    internal List<UiRect> _dotLineLeaves = [];
    private FormationUpgradeZone _upgradeZone = null!;

    public FormationItemSelector() =>
        this.Stretch()
            .Hidden()
            .Holding(
                _dotLineRoot = DottedLine.Root(),
                _dotLineCross = DottedLine.Cross(0),
                _dotLineLeavesHolder = new UiRect
                {
                    (_dotLineLeafSample = Sample.Of(() => DottedLine.Leaf())),
                }.Stretch(),
                _cardSlider = new CardSlider(() => FormationSelectableBtn.Tile(CardSize))
                {
                    _bigFocus = false,
                    _normalDistance = 10,
                    _cardHolder = { _padSize = 0.07f },
                }.At(Anchor.Bottom, 0, DottedLine.ChoicesFoot + 8)
            );

    public void Setup(FormationUpgradeZone upgradeZone) => _upgradeZone = upgradeZone;

    public void SetVisible(bool isVisible)
    {
        this.SetActive(isVisible);
        if (!isVisible)
            return;

        var (ids, levels) = Shortcut.Inventory.items;
        _cardSlider._numberCardInView = Math.Min(ids.Count, CardsInView);
        _itemButtons = [.. _cardSlider.RuntimeSetup(ids.Count).Cast<FormationSelectableBtn>()];
        foreach (var (index, button) in _itemButtons.Index())
        {
            button.Setup(
                SpriteHelper.GetItemIcon(ids[index], levels[index]),
                CoinPrice,
                () => OnUserTapItemBtn(button)
            );
        }
        _dotLineLeaves = UIUtil.SpawnSample<UiRect>(_dotLineLeavesHolder, _dotLineLeafSample, ids.Count);
        _cardSlider.onScrollValueChanged = OnCardSliderValueChanged;
        _cardSlider.AfterRuntimeSetup();

        // The last team may have left the cards slid past the end of a list that is now shorter.
        _cardSlider.OnCardBtnPressed(0);
    }

    public void OnUserTapItemBtn(FormationSelectableBtn button)
    {
        var index = Array.IndexOf(_itemButtons, button);
        var (itemID, level) = (Shortcut.Inventory.items.ids[index], Shortcut.Inventory.items.levels[index]);
        _cardSlider.OnCardBtnPressed(index);
        _upgradeZone.RequestChangeUpgradeBtn(
            () =>
            {
                Shortcut.Inventory.OnEquipItem(index);
                _upgradeZone.showingTeam.SetEquipItem(itemID, level);
            },
            button,
            HomeStageUpgradeID.ItemUp,
            new FormationUpgradeZone.UpgradeInfo(
                FormationUpgradeZone.Titled(LocalizationHelper.ItemName(itemID), level),
                LocalizationHelper.ItemLevelInfo(itemID, level),
                LocalizationKey.UI.FormationEquip.QvTranslate()
            )
        );
    }

    // Cards beyond the view are stacked a few points apart at its edge. Lines to each of them would bunch into clumps
    // of dots, leading to cards that cannot be seen, so only the cards in view have one.
    public void OnCardSliderValueChanged(float[] inOuts)
    {
        var (left, right) = (_dotLineRoot.Transform.Position, _dotLineRoot.Transform.Position);
        for (var i = 0; i < _dotLineLeaves.Count; i++)
        {
            var leaf = _dotLineLeaves[i].Transform;
            leaf.Position = leaf.Position with { X = _itemButtons[i].center.X };
            var isShown = inOuts[i] >= ShownInView;
            _dotLineLeaves[i].SetActive(isShown);
            if (!isShown)
                continue;
            left.X = Math.Min(left.X, leaf.Position.X);
            right.X = Math.Max(right.X, leaf.Position.X);
        }
        _dotLineCross.Transform.Position = _dotLineCross.Transform.Position with { X = (left.X + right.X) / 2 };
        _dotLineCross.Wide(UIUtil.UIDistance(left, right).X);
    }
}
