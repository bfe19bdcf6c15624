namespace Shoreward.Game;

/// <summary>The shown team's upgrades. A choice makes an offer, and one button confirms whichever offer stands.</summary>
public sealed partial class FormationUpgradeZone : UiRect
{
    private FormationWindow _formationWindow = null!;
    private ProgressTeam _showingTeam = null!;
    private UpgradesConfig _upgradesConfig = null!;

    public ProgressTeam showingTeam => _showingTeam;

    public void OnSetup(FormationWindow formationWindow)
    {
        _formationWindow = formationWindow;
        _classSelector.Setup(this);
        _itemSelector.Setup(this);
        _upgradesConfig = Shortcut.Config.Upgrades;
    }

    public void OnShow()
    {
        HideConfirmation();
        CheckAndStartTapArcherTut();
    }

    public void OnCommanderTabChanged(ProgressTeam team)
    {
        _showingTeam = team;
        RefreshRightZone();
    }

    /// <summary>Shows the team as it stands now, with no offer and nothing selected.</summary>
    public void RefreshRightZone()
    {
        _commanderShortInfoTxt.Text = LocalizationHelper.CommanderShortInfo(_showingTeam.commanderID);
        _commanderLongInfoTxt.Text = LocalizationHelper.CommanderLongInfo(_showingTeam.commanderID);
        RefreshRecover();
        RefreshSkill();
        RefreshClass();
        RefreshItem();

        SetDescriptionVisible(false);
        HideConfirmation();
        SelectThisButtonOnly(null);
    }

    public void SelectThisButtonOnly(FormationSelectableBtn? selectingBtn)
    {
        foreach (var button in SceneObject.GetAllBelow<FormationSelectableBtn>())
            button.SetSelected(button == selectingBtn);
    }

    public void RequestShowInfoOnly(FormationSelectableBtn selectingBtn, string itemTitle, string itemContent)
    {
        SelectThisButtonOnly(selectingBtn);
        HideConfirmation();
        Describe(itemTitle, itemContent);
        UISounds.Click();
    }

    /// <param name="action">Carries the offer out once its price has been paid.</param>
    public void RequestChangeUpgradeBtn(
        Action action,
        FormationSelectableBtn selectingBtn,
        HomeStageUpgradeID upgradeID,
        UpgradeInfo upgradeInfo
    )
    {
        SelectThisButtonOnly(selectingBtn);
        Describe(upgradeInfo.itemTitle, upgradeInfo.itemContent);

        var isAffordable = !upgradeInfo.HasPrice || Prices.IsCovered(upgradeInfo.currency, upgradeInfo.price);
        _upgradeBtn.SetActive(true);
        _upgradeBtn.Dressed(isAffordable ? "gold" : "plain");
        _upgradeBtnTxt.Text = upgradeInfo.Caption(isAffordable);
        _upgradeBtn.Clicked = isAffordable ? () => Confirm(action, upgradeID, upgradeInfo) : null;

        UISounds.Click();
        Shortcut.Tutorial.NotifyDone(TutorialID.FormationTapArcher);

        // The bow step is recorded as it starts, so one who closed the game during it has no step to finish; the
        // upgrade step, which came after it, comes at his next class choice that he can pay for instead. Over a button
        // that does nothing, the step would hold him there, and over any other offer it would make him buy what he
        // only meant to look at, with no way back but to pay.
        var isClassChoice = _classSelector._classButtons.Contains(selectingBtn);
        if (isAffordable && isClassChoice && Shortcut.Tutorial.Step is null)
            CheckAndStartTapUpgradeTut();
        // The step's hole also takes in the offers just above the button, and one chosen through it would hold him
        // there just the same: before a button that does nothing, or before a price that he never meant to pay. The
        // step comes back at his next class choice that he can pay for.
        else if ((!isAffordable || !isClassChoice) && Shortcut.Tutorial.Step == TutorialID.FormationTapUpgrade)
            Shortcut.Tutorial.Dismiss();
    }

    public void CheckAndStartTapArcherTut() =>
        Shortcut.Tutorial.CheckAndShow(
            TutorialID.FormationTapArcher,
            _classSelector.archerButton,
            onStart: () =>
            {
                var missing = FormationClassSelector.CoinPrice - Shortcut.Inventory[CurrencyID.Coin];
                if (missing > 0)
                    Shortcut.Inventory.OnEarn(CurrencyID.Coin, missing);

                // Recorded at once, so that quitting in the middle cannot earn the coins again.
                Progress.data.map.OnTutorialShowDone(TutorialID.FormationTapArcher);
            },
            onDone: CheckAndStartTapUpgradeTut
        );

    public void CheckAndStartTapUpgradeTut() =>
        Shortcut.Tutorial.CheckAndShow(TutorialID.FormationTapUpgrade, _upgradeBtn.Transform, null, null);

    private void Confirm(Action action, HomeStageUpgradeID upgradeID, UpgradeInfo offer)
    {
        if (offer.HasPrice && !Prices.TryPay(offer.currency, offer.price))
            return;

        action();
        RefreshRightZone();
        _formationWindow.OnSomethingUpgraded(upgradeID);
        UISounds.Play(offer.HasPrice ? UISounds.Clips.UpgradeBtn : UISounds.Clips.EquipBtn);
        Shortcut.Tutorial.NotifyDone(TutorialID.FormationTapUpgrade);
    }

    private void HideConfirmation()
    {
        _upgradeBtn.SetActive(false);
        _upgradeBtn.Clicked = null;
    }

    private void Describe(string title, string content)
    {
        SetDescriptionVisible(true);
        _upgradeItemTitleTxt.Text = title;
        _upgradeItemContentTxt.Text = content;
    }

    private void SetDescriptionVisible(bool isVisible)
    {
        _upgradeItemTitleTxt.SetActive(isVisible);
        _upgradeItemContentTxt.SetActive(isVisible);
        _hintTxt.SetActive(!isVisible);
    }
}
