/*
 * Handles presses on the map's islands, team cards and buttons. An island press leads to a battle,
 * at once or after a question. Other screens are reached through LeaveFor, which asks for this
 * window to be hidden and the next one opened, while the settings and endless panels appear inside
 * this window.
 */
namespace Shoreward.Game;

public sealed partial class MapWindow
{
    public void OnIslandButtonPressed(int iCampaign, IslandMetadata metadata)
    {
        UISounds.Play(UISounds.Clips.MapSelect);
        Shortcut.Tutorial.NotifyDone(TutorialID.MapTapIsland);
        // For a passed island Sail receives the player's answer; for others it is called directly,
        // as if the answer were yes.
        if (Map.IsIslandPassed(iCampaign, metadata.IslandId))
            Shortcut.Noti.ShowConfirm(LocalizationKey.Noti.RevisitIsland.QvTranslate(), Sail);
        else
            Sail(true);

        void Sail(bool isAgreed)
        {
            if (isAgreed)
                GameManager.Ins.LoadBattleFromHome(new BattleInfo(iCampaign, metadata)).Forget();
        }
    }

    public void OnCommanderUIPressed(CommanderUI card)
    {
        Shortcut.Tutorial.NotifyDone(TutorialID.MapTapCommander);
        OpenFormation(card);
    }

    public void UpgradeBtnPressed()
    {
        // Opens the first team, so DealCards must have dealt at least one card.
        OpenFormation(_commanderUIs[0]);
        UISounds.Click();
    }

    public void ShopBtnPressed()
    {
        LeaveFor(WindowID.Shop);
        UISounds.Click();
    }

    public void CodexBtnPressed()
    {
        LeaveFor(WindowID.Codex);
        OnCodexNotifyChanged();
        UISounds.Click();
    }

    public void SettingBtnPressed()
    {
        _settingPanel.Show();
        UISounds.Click();
    }

    public void EndlessBtnPressed()
    {
        _endless.SetVisible(true);
        UISounds.Click();
    }

    private void OpenFormation(CommanderUI card)
    {
        // The team is handed over before LeaveFor asks for the window to open.
        Shortcut.UI.GetWindow<FormationWindow>(WindowID.Formation)!.RequestShowTeamBeforeOnShow(card.progressTeam);
        LeaveFor(WindowID.Formation);
    }

    private void LeaveFor(WindowID next)
    {
        Shortcut.UI.RequestHideWindow(windowID);
        Shortcut.UI.RequestOpenWindow(next);
    }
}
