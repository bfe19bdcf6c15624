/*
 * Fills the codex page for one class, skill, item, commander or raider. The Show method for an
 * entry writes the texts, starts the banner and background fading, sets up or hides the purchase
 * button, and lists or hides the level rows. The same controls serve all kinds of entry, so a Show
 * method that left one out would keep the previous entry's content on the page. Pressing the row
 * of another level calls the same Show method again with that level.
 */
namespace Shoreward.Game;

/// <summary>The codex's right-hand page.</summary>
public sealed partial class CodexInfo : UiRect
{
    private const string UnknownName = "???";

    /// <summary>
    /// Both tweens are kept so that one still running can be killed before its successor starts;
    /// otherwise two would drive the same colour at once.
    /// </summary>
    private Tween? _bannerTween;
    private Tween? _backgroundTween;

    private static UpgradesConfig Upgrades => Shortcut.Config.Upgrades;

    public void ShowDefender(DefenderID defenderID, int level)
    {
        Write(
            LocalizationHelper.DefenderName(defenderID),
            LevelLine(level),
            LocalizationHelper.DefenderCodex(defenderID)
        );
        Illustrate(SpriteHelper.GetCodexDefenderBanner(defenderID, level), _defenderColor);
        SetSummonButton(false, 0, null);
        // Militia return before the upgrade table is read, so they need no entry in it. Their rows
        // must be hidden here, because the page may come from an entry that showed some.
        if (defenderID == DefenderID.Militia)
        {
            ShowLevels(false);
            return;
        }

        // The first callback describes any level for its row, and the second redraws the whole
        // page when a row is pressed. Both hold on to defenderID, so the rows need not know what
        // they belong to.
        ListLevels(
            Upgrades.Class[defenderID],
            _classFrame,
            level,
            at => (SpriteHelper.GetDefenderIcon(defenderID, at), LocalizationHelper.DefenderLevelInfo(defenderID, at)),
            at => ShowDefender(defenderID, at)
        );
    }

    public void ShowSkill(DefenderID defenderID, int level)
    {
        Write(
            LocalizationHelper.DefenderSkillName(defenderID),
            LevelLine(level),
            LocalizationHelper.DefenderSkillCodex(defenderID)
        );
        // A class's banner depends on the level but a skill's does not, so turning to another
        // level fades the same picture in again.
        Illustrate(SpriteHelper.GetCodexSkillBanner(defenderID), _skillColor);
        SetSummonButton(false, 0, null);
        ListLevels(
            Upgrades.Skill[defenderID],
            _skillFrame,
            level,
            at =>
                (SpriteHelper.GetSkillIcon(defenderID, at), LocalizationHelper.DefenderSkillLevelInfo(defenderID, at)),
            at => ShowSkill(defenderID, at)
        );
    }

    public void ShowItem(ItemID itemID, int level)
    {
        Write(LocalizationHelper.ItemName(itemID), LevelLine(level), LocalizationHelper.ItemCodex(itemID));
        Illustrate(SpriteHelper.GetCodexItemBanner(itemID), _itemColor);
        // The price is looked up by item alone, so the offer is the same whichever level is on
        // show.
        Sell(new Reward(itemID), Shortcut.Config.Shop.ItemsPrice[itemID]);
        ListLevels(
            Upgrades.Item.GetItem(itemID),
            _itemFrame,
            level,
            at => (SpriteHelper.GetItemIcon(itemID, at), LocalizationHelper.ItemLevelInfo(itemID, at)),
            at => ShowItem(itemID, at)
        );
    }

    public void ShowTrait(CommanderID commanderID)
    {
        Write(
            LocalizationHelper.CommanderName(commanderID),
            LocalizationHelper.CommanderShortInfo(commanderID),
            LocalizationHelper.CommanderCodex(commanderID)
        );
        // A commander missing from the colour table gets a white background instead of an
        // exception.
        Illustrate(
            SpriteHelper.GetCodexTraitBanner(commanderID),
            _traitColor.GetValueOrDefault(commanderID, Color.White)
        );
        Sell(new Reward(commanderID), Shortcut.Config.Shop.CommandersPrice[commanderID]);
        ShowLevels(false);
    }

    public void ShowEnemy(AttackerID attackerID)
    {
        var isMet = Progress.data.map.IsEncounteredThisAttacker(attackerID);
        if (isMet)
            Write(LocalizationHelper.AttackerName(attackerID), "", LocalizationHelper.AttackerCodex(attackerID));
        else
            Write(UnknownName, "", LocalizationKey.UI.CodexUndiscoverEnemy.QvTranslate());
        // A raider not met yet keeps its picture but is tinted black, so that it shows as a dark
        // shape to go with the hidden name.
        ShowBanner(SpriteHelper.GetCodexEnemyBanner(attackerID), isMet ? Color.White : Color.Black);
        SetBackgroundColor(_enemyColor);
        SetSummonButton(false, 0, null);
        ShowLevels(false);
    }

    public void ShowLevels(bool isVisible) => _levels.SetActive(isVisible);

    public void ShowBanner(Sprite? sprite, Color color)
    {
        _banner.Sprite = sprite;
        // A default colour counts as no tint and becomes white. Alpha goes back to 0 on each call,
        // so the fade runs from nothing even if the last one was cut short.
        _banner.Color = (color == default ? Color.White : color).WithAlpha(0);
        _bannerTween?.Kill();
        _bannerTween = _banner.TweenAlpha(1, 0.5f).Linear();
    }

    public void SetBackgroundColor(Color color)
    {
        // Unlike the banner's alpha, the colour is not reset first, so turning pages quickly
        // blends on from the shade reached so far.
        _backgroundTween?.Kill();
        _backgroundTween = _background.TweenColor(color, 0.25f).Linear();
    }

    public void SetSummonButton(bool isOn, int gemPrice, Action? action)
    {
        _summonBtn.SetActive(isOn);
        // The handler is replaced even when the button is switched off, so that an earlier entry's
        // purchase does not stay attached to it.
        _summonBtn.Clicked = action;
        if (!isOn)
            return;

        _summonPriceTxt.Text = Prices.Text(CurrencyID.Gem, gemPrice);
        _summonBtn.ShowAffordable(Prices.IsCovered(CurrencyID.Gem, gemPrice));
    }

    private static string LevelLine(int level) => $"{LocalizationKey.UI.FormationLevel.QvTranslate()} {level}";

    private void Write(string bigTitle, string smallTitle, string description) =>
        (_bigTitleTxt.Text, _smallTitleTxt.Text, _descriptionTxt.Text) = (bigTitle, smallTitle, description);

    private void Illustrate(Sprite? banner, Color background)
    {
        ShowBanner(banner, Color.White);
        SetBackgroundColor(background);
    }

    private void Sell(Reward reward, int gemPrice) =>
        SetSummonButton(
            true,
            gemPrice,
            () =>
            {
                // Payment comes first and decides the rest: if it fails, nothing is granted and no
                // click is heard. The price is the one captured when the page was shown, so it
                // matches the text on the button.
                if (!Prices.TryPay(CurrencyID.Gem, gemPrice))
                    return;
                ShopWindow.Grant(reward);
                UISounds.Click();

                // The page stays open, and one purchase can leave too few gems for the next.
                _summonBtn.ShowAffordable(Prices.IsCovered(CurrencyID.Gem, gemPrice));
            }
        );

    private void ListLevels(
        List<UpgradeUnit> levels,
        Sprite frame,
        int shownLevel,
        Func<int, (Sprite? Icon, string Description)> describe,
        Action<int> show
    )
    {
        ShowLevels(true);
        // The loop runs over the rows, not the levels, so that spare rows are dealt with too. With
        // two levels, indexes 0 and 1 become levels 1 and 2, and index 2 is hidden.
        foreach (var (index, button) in _levelButtons.Index())
        {
            if (index >= levels.Count)
            {
                button.Hide();
                continue;
            }

            // Levels count from 1 but the list from 0, so level 1 takes its cost from levels[0].
            var level = index + 1;
            var (icon, description) = describe(level);
            button.Setup(frame, icon, levels[index].Cost, description, level == shownLevel, () => TurnTo(level));
        }

        // Pressing the row already on show does nothing, not even a sound. For another row, show
        // comes back through ListLevels, which gives the rows new handlers with the new
        // shownLevel, so this comparison stays right after each turn.
        void TurnTo(int level)
        {
            if (level != shownLevel)
            {
                show(level);
                UISounds.Click();
            }
        }
    }
}
