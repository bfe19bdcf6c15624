namespace Shoreward.Game;

/// <summary>The battle's controls: the pause button and the selected team's command bar. It also teaches them.</summary>
public sealed class BattleWindow : Window
{
    private const float DefenseMessageSeconds = 5;

    private readonly BattleCommandZone _commandZone;
    private readonly Button _pauseBtn;
    private readonly BattleDebugZone _debugZone;
    private TutorialWindow? _tutorial;

    public BattleWindow() =>
        Children = [
            _commandZone = new BattleCommandZone().At(Anchor.BottomLeft, Gap.Edge, Gap.Edge),
            _pauseBtn = Buttons.Icon("pause", PauseBtnPressed).At(Anchor.TopRight, -Gap.Edge, -Gap.Edge),
            _debugZone = new BattleDebugZone().At(Anchor.TopRight, -Gap.Edge, -150).Hidden(),
        ];

    public void TurnCommandUI(bool isOn, DefenseTeam? defenseTeam)
    {
        if (isOn && defenseTeam is not null)
            _commandZone.Show(defenseTeam);
        else
            _commandZone.Hide();
    }

    public void PauseBtnPressed()
    {
        Shortcut.UI.RequestOpenWindow(WindowID.Pause);
        UISounds.Click();
    }

    public void CheckAndStartDragTut() => Teach(TutorialID.BattleHandSlide, CheckAndStartPinchTut);

    public void CheckAndStartPinchTut() => Teach(TutorialID.BattleHandPinch, CheckAndStartTapTroopTut);

    public void CheckAndStartTapTroopTut() => Teach(TutorialID.BattleTapDefender, CheckAndStartTapAreaTut);

    public void CheckAndStartTapAreaTut() => Teach(TutorialID.BattleTapArea, CheckAndStartDefenseMessageTut);

    public void CheckAndStartDefenseMessageTut() =>
        Shortcut.Tutorial.CheckAndShow(
            TutorialID.BattleDefenseMessage,
            null,
            () => StartRoutine(IECancelDefenseMessageTut()),
            null
        );

    protected override void OnSetup()
    {
        base.OnSetup();
        _tutorial = Shortcut.Tutorial;
        _commandZone.Setup(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        _commandZone.Hide();
        _pauseBtn.IsInteractable = true;
        ShowDebugZone();
        ResumeTutorial();

        if (Shortcut.BattleInfo.IsStory)
            Shortcut.Analytics.LogIslandStart(Shortcut.BattleInfo.iCampaign, Shortcut.CurrentIsland.Name);
        else
            Shortcut.Analytics.LogEndlessStart(Shortcut.CurrentIsland.Name);
    }

    // Runs when the window is hidden and also when it is destroyed. A step left up could never be finished.
    protected override void OnDisabled()
    {
        if (_tutorial?.Step is >= TutorialID.BattleHandSlide and <= TutorialID.BattleDefenseMessage)
            _tutorial.Dismiss();
    }

    /// <summary>
    /// Starts whichever lesson comes next. Only that one passes its check, so a lesson that was taken down with an
    /// earlier battle is taken up again, and the lessons after it are not lost with it.
    /// </summary>
    private void ResumeTutorial()
    {
        CheckAndStartDragTut();
        CheckAndStartPinchTut();
        CheckAndStartTapTroopTut();
        CheckAndStartTapAreaTut();
        CheckAndStartDefenseMessageTut();
    }

    private static IEnumerable<Resume> IECancelDefenseMessageTut()
    {
        yield return Resume.AfterReal(DefenseMessageSeconds);
        Shortcut.Tutorial.NotifyDone(TutorialID.BattleDefenseMessage);
    }

    private void ShowDebugZone()
    {
        var isDebugging = Shortcut.UI.debugWindow.SceneObject.IsActive;
        _debugZone.SetActive(isDebugging);
        if (isDebugging)
            _debugZone.OnShow();
    }

    private void Teach(TutorialID step, Action next) =>
        Shortcut.Tutorial.CheckAndShow(
            step,
            focus: null,
            onStart: () => _pauseBtn.IsInteractable = false,
            onDone: () =>
            {
                _pauseBtn.IsInteractable = true;
                next();
            }
        );
}
