namespace Shoreward.Game;

public sealed partial class UIManager
{
    /// <summary>Builds the canvas with its frame and manager; the windows follow in <see cref="Setup"/>.</summary>
    public static UIManager Build(Camera uiCamera)
    {
        var eventSystem = new EventSystem { Enabled = false };
        var frame = new UIFrame { setting = Windows(), eventSystem = eventSystem };
        var manager = new UIManager { uiFrame = frame };
        new Canvas { WorldCamera = uiCamera }
            .Named("UI")
            .With(new UiRaycaster())
            .With(eventSystem)
            .With(frame)
            .With(manager);
        return manager;
    }

    private static UISetting Windows() =>
        new UISetting()
            .With<HomeWindow>(GroupID.Home, WindowID.Home)
            .With<MapWindow>(GroupID.Home, WindowID.Map)
            .With<FormationWindow>(GroupID.Home, WindowID.Formation)
            .With<ShopWindow>(GroupID.Home, WindowID.Shop)
            .With<CodexWindow>(GroupID.Home, WindowID.Codex)
            .With<InputWindow>(GroupID.Battle, WindowID.Input)
            .With<DeployWindow>(GroupID.Battle, WindowID.Deploy)
            .With<BattleWindow>(GroupID.Battle, WindowID.Battle)
            .With<WinWindow>(GroupID.Battle, WindowID.Win)
            .With<LoseWindow>(GroupID.Battle, WindowID.Lose)
            .With<PauseWindow>(GroupID.Battle, WindowID.Pause)
            .With<TutorialWindow>(GroupID.Overlay, WindowID.Tutorial)
            .With<NotiWindow>(GroupID.Overlay, WindowID.Noti)
            .With<LoadWindow>(GroupID.Overlay, WindowID.Load)
            .With<DebugWindow>(GroupID.Overlay, WindowID.Debug);
}
