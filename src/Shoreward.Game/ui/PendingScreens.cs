namespace Shoreward.Game;

public class UIManager
{
    public void Setup() { }

    public void OnDeploy() { }

    public void OnStartBattle() { }

    public void OnBattleEnd(bool w) { }

    public void OnBattleCleared() { }

    public void HideLoadWindow() { }

    public void OnEnterHome() { }

    public Task PrepareHome() => null!;

    public Task ClearHome() => null!;

    public Task PrepareBattle() => null!;

    public Task ReloadBattle() => null!;

    public Task OpenLoadWindowAndFill() => null!;

    public void TurnBattleCommandUI(bool b, DefenseTeam? t) { }

    public void RequestHideWindow(Orvek.ZorvUI.WindowID w) { }

    public void RequestOpenWindow(Orvek.ZorvUI.WindowID w) { }

    public NotiWindow notiWindow = null!;
    public TutorialWindow tutorialWindow = null!;
}

public class NotiWindow
{
    public void ShowNoti(string s, bool normalOrRed) { }
}

public class TutorialWindow
{
    public void NotifyDone(TutorialID t) { }
}
