namespace Shoreward.Game;

/// <summary>Where the player picks the teams for a battle, or for the next day of an endless run.</summary>
public sealed partial class DeployWindow : Window
{
    /// <summary>
    /// The slots kept for teams still on the island. A missile thrown before the day ended can still fell one of
    /// them, and its slot is then free again.
    /// </summary>
    private readonly List<(DeploySlotButton Slot, Team Team)> _survivors = [];

    private DeploySlotButton? _currentSlotBtn;

    private static Formation Formation => Progress.data.formation;

    private static bool IsFirstDeploy => Shortcut.BattleInfo.IsStory || Shortcut.BattleInfo.IsEndlessFirstDay;

    /// <summary>Fills the slots with the most recently played teams that have energy.</summary>
    public void FirstTimeShow()
    {
        foreach (var slot in _slotButtons)
        {
            slot.Setup();
            OpenUp(slot);
        }

        var rested = Enumerable.Reverse(Formation.recentPlayTeams).Where(id => Formation.GetTeam(id)?.energy > 0);
        foreach (var (slot, teamID) in _slotButtons.Zip(rested))
            slot.SetProgressTeam(teamID);

        Shortcut.Tutorial.CheckAndShow(TutorialID.DeployTapDeploy, _deployBtn.Transform, null, null);
    }

    /// <summary>The teams that are still on the island keep their slots; the others can be filled.</summary>
    public void EndlessNextDayShow()
    {
        foreach (var slot in _slotButtons)
            OpenUp(slot);

        foreach (var (slot, team) in _slotButtons.Zip(GameManager.Ins.Battlefield.DefenseSide.Teams))
        {
            slot.SetProgressTeam(((DefenseTeam)team).progressData.ID);
            slot.button.Clicked = OnSlotButtonClickedNotAvailable;
            _survivors.Add((slot, team));
        }
    }

    public void OnTeamSelectorOnOff(bool isOn)
    {
        _deployBtn.SetActive(!isOn);
        _islandInfo.SetVisible(!isOn);
        _teamSelectorCloseBtn.SetActive(isOn);
        _exitBtn.SetActive(!isOn && IsFirstDeploy);
    }

    public (DeploySlotButton? slot, List<int> usedTeams) GetCurrentSlotInfo() => (_currentSlotBtn, TeamsInSlots());

    public void OnSlotButtonClicked(DeploySlotButton slot)
    {
        _currentSlotBtn = slot;
        _teamSelector.SetVisible(true);
        UISounds.Play(
            slot.hasTeam
                ? UISounds.Clips.CommandersSelect(Formation.GetTeam(slot.teamID)!.commanderID)
                : UISounds.Clips.CommonBtn
        );
    }

    public void OnSlotButtonClickedNotAvailable()
    {
        Shortcut.Noti.ShowNoti(LocalizationHelper.Translate(LocalizationKey.Noti.EndlessCantReplaceCommander), true);
        UISounds.Click();
    }

    public void OnTeamSelected(int teamID)
    {
        _currentSlotBtn?.SetProgressTeam(teamID);
        _currentSlotBtn = null;
    }

    public void OnTeamClear() => _currentSlotBtn?.ClearTeamAndSetSprite(_emptySpr);

    public void DeployBtnPressed()
    {
        UISounds.Play(UISounds.Clips.DeployBtn);

        // Before the deploy, which asks for the next step as soon as the battle starts.
        Shortcut.Tutorial.NotifyDone(TutorialID.DeployTapDeploy);

        var teams = TeamsInSlots();
        if (teams.Count == 0)
        {
            Log.Info("Require at least 1 team!");
            return;
        }

        GameManager.Ins.UserDeployDone(teams);
        Formation.OnTeamDeployed(teams);
        Shortcut.UI.RequestHideWindow(WindowID.Deploy);
    }

    public void ExitBtnPressed()
    {
        UISounds.Click();
        GameManager.Ins.LoadHomeFromBattle(true).Forget();
    }

    public void TeamSelectorCloseBtnPressed()
    {
        _currentSlotBtn = null;
        _teamSelector.SetVisible(false);
        UISounds.Click();
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        _teamSelector.Setup(this);
        if (_slotButtons.Count != Constant.defenseTeamSlotInBattle)
            Log.Error("Setup fail!");
    }

    protected override void OnShow()
    {
        base.OnShow();
        _islandInfo.OnShow();
        OnTeamSelectorOnOff(false);
        _survivors.Clear();
        if (IsFirstDeploy)
            FirstTimeShow();
        else
            EndlessNextDayShow();
    }

    protected override void OnFrame()
    {
        for (var i = _survivors.Count - 1; i >= 0; i--)
        {
            if (_survivors[i].Team.troops.Count > 0)
                continue;
            OpenUp(_survivors[i].Slot);
            _survivors.RemoveAt(i);
        }
    }

    private void OpenUp(DeploySlotButton slot)
    {
        slot.ClearTeamAndSetSprite(_emptySpr);
        slot.button.Clicked = () => OnSlotButtonClicked(slot);
    }

    private List<int> TeamsInSlots() => [.. _slotButtons.Where(slot => slot.hasTeam).Select(slot => slot.teamID)];
}
