namespace Shoreward.Game;

/// <summary>Teaches the game one step at a time. Screens ask for a step and report when the player has done it.</summary>
public sealed partial class TutorialWindow : Window
{
    public enum Mode
    {
        /// <summary>Everything but a hole over the focus is dimmed and blocked.</summary>
        Full = 0,

        /// <summary>Only the message, and a moving hand for the gestures.</summary>
        Compact = 1,
    }

    private MapProgress _mapProgress = null!;
    private TutorialsConfig _configs = null!;
    private TutorialID _tutorialID;
    private TutorialConfig _config = null!;
    private Transform? _focus;
    private Routine? _ieShow;
    private Action? _onStart;
    private Action? _onDone;
    private Action? _onFocusLost;

    /// <summary>The step on show, if any.</summary>
    public TutorialID? Step => IsOpen ? _tutorialID : null;

    /// <summary>Shows the step if it is the one after the last finished step.</summary>
    /// <param name="onFocusLost">Undoes <paramref name="onStart"/> when the focus leaves the screen and takes the step with it.</param>
    public void CheckAndShow(
        TutorialID tutorialID,
        Transform? focus,
        Action? onStart,
        Action? onDone,
        Action? onFocusLost = null
    )
    {
        if (tutorialID.QvIndex() != _mapProgress.LastTutorialShow.QvIndex() + 1)
            return;

        var config = _configs.GetTutorial(tutorialID);
        Canvas.ForceUpdate();
        if (config.Mode == Mode.Full && !IsVisible(focus))
            return;

        _tutorialID = tutorialID;
        _config = config;
        _focus = focus;
        _onStart = onStart;
        _onDone = onDone;
        _onFocusLost = onFocusLost;

        Shortcut.UI.RequestOpenWindow(WindowID.Tutorial);
        _raycastBlocker.SetActive(true);
        _modeFull.SetActive(false);
        _modeCompact.SetActive(false);
        _message.SetActive(false);
        _onStart?.Invoke();

        _ieShow?.Stop();
        _ieShow = StartRoutine(IEShow());
    }

    /// <summary>Finishes the step if it is the one on show.</summary>
    public void NotifyDone(TutorialID tutorialID)
    {
        if (Step != tutorialID)
            return;

        var onDone = _onDone;
        _mapProgress.OnTutorialShowDone(tutorialID);
        Dismiss();
        onDone?.Invoke();
    }

    /// <summary>Takes the step off the screen without finishing it.</summary>
    public void Dismiss()
    {
        if (IsOpen)
            Hide(owner);
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        _mapProgress = Progress.data.map;
        _configs = Shortcut.Config.Tutorials;
        _holeSize = _hole.SizeDelta;
        _holeFade = _hole.Alpha;
        _messageAnchor = _message.AnchoredPosition;
        _handAnchor = _hand.AnchoredPosition;
    }

    protected override void OnHide()
    {
        base.OnHide();
        _handTween?.Kill();
        _focus = null;
        _onStart = null;
        _onDone = null;
        _onFocusLost = null;
    }

    protected override void OnAfterFrame()
    {
        if (_config.Mode != Mode.Full)
            return;

        if (IsVisible(_focus))
        {
            PlaceHole();
            return;
        }

        // With nothing under the hole the player could never finish the step, nor do anything else.
        if (_focus.Exists())
            _onFocusLost?.Invoke();
        Dismiss();
    }

    private bool IsVisible(Transform? focus) =>
        focus.Exists() && focus.SceneObject.IsActiveInTree && ScreenRect.Contains(CenterOf(focus));

    private static Vector2 CenterOf(Transform focus) =>
        focus.SceneObject.Get<UiRect>()?.ScreenRect.Center ?? focus.Position.AsVector2();
}
