/*
 * Holds the battle still while the pause menu is up. Showing the window turns on the pause effect
 * in the time-scale service and hiding it turns the effect off; InputReceiver reads the same
 * effect to keep the camera from moving. Resume therefore only asks for the window to be hidden,
 * and time starts again through OnHide. Restart and exit begin a load without lifting the freeze
 * themselves.
 */
namespace Shoreward.Game;

/// <summary>Stops game time and offers to resume, restart or leave.</summary>
public sealed class PauseWindow : Window
{
    private const float ButtonWidth = 480;

    private readonly SettingPanel _settingPanel;
    private readonly UiRect _menu;

    public PauseWindow() =>
        Children = [
            Panels.Dim(0.6f),
            _menu = Panels.Dialog(
                "ui/pause-title",
                620,
                Buttons.Primary("ui/pause-resume", ResumeBtnPressed, "play").Wide(ButtonWidth),
                Buttons.Secondary("ui/settings", SettingBtnPressed, "settings").Wide(ButtonWidth),
                Buttons.Secondary("ui/restart", RestartBtnPressed, "restart").Wide(ButtonWidth),
                Buttons.Danger("ui/pause-exit", ExitBtnPressed, "map").Wide(ButtonWidth)
            ),
            _settingPanel = new SettingPanel(),
        ];

    public void ResumeBtnPressed()
    {
        Shortcut.UI.RequestHideWindow(WindowID.Pause);
        UISounds.Click();
    }

    public void SettingBtnPressed()
    {
        _settingPanel.Show();
        UISounds.Click();
    }

    public void RestartBtnPressed()
    {
        UISounds.Play(UISounds.Clips.RestartBtn);
        RestartIsland();
    }

    /// <summary>
    /// The load is started and not awaited, so this returns before the battle has been loaded.
    /// </summary>
    public void RestartIsland() => GameManager.Ins.LoadBattleFromBattle(true).Forget();

    public void ExitBtnPressed()
    {
        UISounds.Click();
        Shortcut.Noti.ShowConfirm(
            LocalizationHelper.Translate(LocalizationKey.Noti.AskExit),
            yes =>
            {
                // A battle that ended under the question is left through its end screen, which does the reckoning.
                if (yes && GameManager.Ins.IsBattling)
                    GameManager.Ins.LoadHomeFromBattle(true).Forget();
            }
        );
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Settings left open when the window was last hidden are closed here, so that each pause
        // begins at the menu.
        _settingPanel.Hide();
        _menu.PopIn();
        Freeze(true);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Freeze(false);
    }

    private static void Freeze(bool isOn) =>
        GameManager.Ins.Wingman.timeScale.TurnAffect(TimescaleService.AffectID.Pause, isOn);
}
