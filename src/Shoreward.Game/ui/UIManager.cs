namespace Shoreward.Game;

/// <summary>The game's one door to its screens: it follows the scene transitions and opens windows by identifier.</summary>
public sealed partial class UIManager : SceneComponent
{
    internal UIFrame uiFrame = null!;

    private NotiWindow _notiWindow = null!;
    private DebugWindow _debugWindow = null!;
    private BattleWindow _battleWindow = null!;
    private TutorialWindow _tutorialWindow = null!;

    public UIFrame UiFrame => uiFrame;
    public NotiWindow notiWindow => _notiWindow;
    public DebugWindow debugWindow => _debugWindow;
    public BattleWindow battleWindow => _battleWindow;
    public TutorialWindow tutorialWindow => _tutorialWindow;

    public void Setup()
    {
        Log.Info("UIManager Setup");
        uiFrame.Setup();
        if (Device.IsEditor)
            uiFrame.ShowWindow(WindowID.Debug);
        uiFrame.ShowWindow(WindowID.Noti);
        _notiWindow = GetWindow<NotiWindow>(WindowID.Noti)!;
        _tutorialWindow = GetWindow<TutorialWindow>(WindowID.Tutorial)!;
        _debugWindow = GetWindow<DebugWindow>(WindowID.Debug)!;
    }

    public async Task PrepareHome()
    {
        uiFrame.ActivateGroup(GroupID.Home);
        await GetWindow<HomeWindow>(WindowID.Home)!.PrepareHome();
        GetWindow<MapWindow>(WindowID.Map)!.PrepareHome();
    }

    public void OnEnterHome()
    {
        uiFrame.ShowWindow(WindowID.Home);
        _notiWindow.wallet.SetVisible(true);
    }

    public Task ClearHome() => GetWindow<FormationWindow>(WindowID.Formation)!.ClearHome();

    public Task OpenLoadWindowAndFill()
    {
        uiFrame.ShowWindow(WindowID.Load);
        return GetWindow<LoadWindow>(WindowID.Load)!.StartFill();
    }

    public void HideLoadWindow() => uiFrame.HideWindow(WindowID.Load);

    public Task PrepareBattle()
    {
        uiFrame.ActivateGroup(GroupID.Battle);
        _battleWindow = GetWindow<BattleWindow>(WindowID.Battle)!;
        return Task.CompletedTask;
    }

    public Task ReloadBattle()
    {
        uiFrame.ReActiveGroup(GroupID.Battle);
        _battleWindow = GetWindow<BattleWindow>(WindowID.Battle)!;
        return Task.CompletedTask;
    }

    public void OnDeploy()
    {
        uiFrame.ShowWindow(WindowID.Input);
        uiFrame.ShowWindow(WindowID.Deploy);
        _notiWindow.wallet.SetVisible(false);
    }

    public void OnStartBattle() => uiFrame.ShowWindow(WindowID.Battle);

    public void TurnBattleCommandUI(bool isOn, DefenseTeam? defenseTeam) =>
        _battleWindow.TurnCommandUI(isOn, defenseTeam);

    public void OnBattleEnd(bool isWin)
    {
        // A torch still in the air can end an endless run between two days, on the deploy screen.
        HideIfOpen(WindowID.Deploy);
        HideIfOpen(WindowID.Battle);
        HideIfOpen(WindowID.Pause);
        uiFrame.ShowWindow(isWin ? WindowID.Win : WindowID.Lose);
        _notiWindow.wallet.SetVisible(true);
    }

    /// <summary>Clearing a battle kills every tween, also those of the overlays that outlive it.</summary>
    public void OnBattleCleared() => _notiWindow.OnTweensKilled();

    public void RequestOpenWindow(WindowID windowID) => uiFrame.ShowWindow(windowID);

    public void RequestHideWindow(WindowID windowID) => uiFrame.HideWindow(windowID);

    public T? GetWindow<T>(WindowID windowID)
        where T : Window => uiFrame.GetWindow<T>(windowID);

    private void HideIfOpen(WindowID windowID)
    {
        if (GetWindow<Window>(windowID) is { IsOpen: true })
            uiFrame.HideWindow(windowID);
    }
}
