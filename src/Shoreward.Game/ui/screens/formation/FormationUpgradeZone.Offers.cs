using Terms = Shoreward.Game.LocalizationKey.UI;

namespace Shoreward.Game;

public sealed partial class FormationUpgradeZone
{
    private const int UnEquipGemPrice = 10;

    private bool IsMilitia => _showingTeam.classID == DefenderID.Militia;
    private TeamStatConfig Stats => _showingTeam.RuntimeStat.Team;

    /// <summary>A name with its level, as every offer is titled.</summary>
    public static string Titled(string name, int level) => $"{name} - {Terms.FormationLevel.QvTranslate()} {level}";

    /// <summary>Rounds up, but not for the hair by which a product such as 15 × 0.6 misses its whole number.</summary>
    internal static int Discounted(int cost, float scale) => (int)MathF.Ceiling(cost * scale - 0.001f);

    private void RefreshSkill()
    {
        var (classID, level) = (_showingTeam.classID, _showingTeam.skillLevel);
        var hasNext = !IsMilitia && level < Constant.Progress.maxSkillLevel;
        _skillBtn.SetVisible(!IsMilitia);
        _skillNextLevelBtn.SetVisible(hasNext);
        _skillLock.SetActive(IsMilitia);
        _skillMastered.SetActive(!IsMilitia && !hasNext);
        if (IsMilitia)
            return;

        ShowHeld(_skillBtn, level > 0 ? Level(level) : Nothing(Terms.SkillNoneTitle, Terms.SkillNoneContent));
        if (hasNext)
        {
            var price = Discounted(_upgradesConfig.Skill[classID][level].Cost, Stats.SkillUpgradeCostScale);
            Offer(
                _skillNextLevelBtn,
                Level(level + 1),
                price,
                HomeStageUpgradeID.SkillUp,
                _showingTeam.IncreaseSkillLevel
            );
        }

        Rung Level(int at) =>
            new(
                at,
                SpriteHelper.GetSkillIcon(classID, at),
                Titled(LocalizationHelper.DefenderSkillName(classID), at),
                LocalizationHelper.DefenderSkillLevelInfo(classID, at)
            );
    }

    private void RefreshClass()
    {
        var (classID, level) = (_showingTeam.classID, _showingTeam.classLevel);
        var hasNext = !IsMilitia && level < Constant.Progress.maxClassLevel;
        _classSelector.SetVisisble(IsMilitia);
        _classNextLevelBtn.SetVisible(hasNext);
        _classMastered.SetActive(!IsMilitia && !hasNext);

        ShowHeld(_classBtn, IsMilitia ? Nothing(Terms.ClassNoneTitle, Terms.ClassNoneContent) : Level(level));
        if (hasNext)
        {
            var price = _upgradesConfig.Class[classID][level].Cost;
            Offer(
                _classNextLevelBtn,
                Level(level + 1),
                price,
                HomeStageUpgradeID.ClassUp,
                _showingTeam.IncreaseClassLevel
            );
        }

        Rung Level(int at) =>
            new(
                at,
                SpriteHelper.GetDefenderIcon(classID, at),
                Titled(LocalizationHelper.DefenderName(classID), at),
                LocalizationHelper.DefenderLevelInfo(classID, at)
            );
    }

    private void RefreshItem()
    {
        var (hasItem, itemID, level) = (_showingTeam.hasItem, _showingTeam.itemID, _showingTeam.itemLevel);
        var hasNext =
            hasItem && level < Math.Min(Constant.Progress.maxItemLevel, _upgradesConfig.GetMaxItemLevel(itemID));
        _itemSelector.SetVisible(!hasItem && Shortcut.Inventory.hasItem);
        _itemNextLevelBtn.SetVisible(hasNext);
        _itemMastered.SetActive(hasItem && !hasNext);
        _noSpareItemsTxt.SetActive(!hasItem && !Shortcut.Inventory.hasItem);
        if (!hasItem)
        {
            ShowHeld(_itemBtn, Nothing(Terms.ItemNoneTitle, Terms.ItemNoneContent));
            return;
        }

        OfferUnEquip(Level(level));
        if (hasNext)
        {
            var price = Discounted(_upgradesConfig.Item.GetItem(itemID)[level].Cost, Stats.ItemUpgradeCostScale);
            Offer(
                _itemNextLevelBtn,
                Level(level + 1),
                price,
                HomeStageUpgradeID.ItemUp,
                _showingTeam.IncreaseItemLevel
            );
        }

        Rung Level(int at) =>
            new(
                at,
                SpriteHelper.GetItemIcon(itemID, at),
                Titled(LocalizationHelper.ItemName(itemID), at),
                LocalizationHelper.ItemLevelInfo(itemID, at)
            );
    }

    private void ShowHeld(FormationSelectableBtn button, Rung held)
    {
        button.Setup(held.Icon, 0, () => RequestShowInfoOnly(button, held.Title, held.Content));
        button.SetLevel(held.Level);
    }

    private void Offer(FormationSelectableBtn button, Rung next, int coins, HomeStageUpgradeID upgradeID, Action raise)
    {
        var offer = new UpgradeInfo(
            CurrencyID.Coin,
            coins,
            next.Title,
            next.Content,
            Terms.FormationUpgrade.QvTranslate()
        );
        button.Setup(next.Icon, coins, () => RequestChangeUpgradeBtn(raise, button, upgradeID, offer));
    }

    private void OfferUnEquip(Rung held)
    {
        var offer = new UpgradeInfo(
            CurrencyID.Gem,
            UnEquipGemPrice,
            held.Title,
            held.Content,
            Terms.FormationUnEquip.QvTranslate()
        );
        _itemBtn.Setup(
            held.Icon,
            0,
            () => RequestChangeUpgradeBtn(UnEquip, _itemBtn, HomeStageUpgradeID.ItemUp, offer)
        );
    }

    private void UnEquip()
    {
        Shortcut.Inventory.OnUnEquipItem(_showingTeam.itemID, _showingTeam.itemLevel);
        _showingTeam.SetUnEquipItem();
    }

    private static Rung Nothing(string titleTerm, string contentTerm) =>
        new(0, null, titleTerm.QvTranslate(), contentTerm.QvTranslate());

    /// <summary>One level of a class, skill or item, as the player sees it.</summary>
    private readonly record struct Rung(int Level, Sprite? Icon, string Title, string Content);

    /// <summary>One offer: what it is and what it costs.</summary>
    public sealed record UpgradeInfo(
        CurrencyID currency,
        int price,
        string itemTitle,
        string itemContent,
        string buttonText
    )
    {
        private const CurrencyID Free = (CurrencyID)Constant.enumNone;

        public UpgradeInfo(string itemTitle, string itemContent, string buttonText)
            : this(Free, 0, itemTitle, itemContent, buttonText) { }

        public bool HasPrice => currency != Free;

        internal string Caption(bool isAffordable) =>
            !HasPrice ? buttonText
            : isAffordable ? $"{buttonText}: {Prices.Text(currency, price)}"
            : $"{buttonText}: <color={Palette.UnaffordableHex}>{Prices.Text(currency, price)}</color>";
    }
}
