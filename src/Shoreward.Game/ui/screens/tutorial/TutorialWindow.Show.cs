namespace Shoreward.Game;

public sealed partial class TutorialWindow
{
    private const float AppearSeconds = 0.25f;
    private static readonly Vector2 HandReach = new(150, 0);

    /// <summary>In battle there is no wallet to keep clear of, and the message must not hide the house.</summary>
    private static readonly Vector2 BattleLift = new(0, 96);

    private Vector2 _holeSize;
    private float _holeFade;
    private Vector2 _messageAnchor;
    private Vector2 _messageRest;
    private Vector2 _handAnchor;
    private Tween? _handTween;

    /// <summary>How far down from the top of the screen the message reaches where it rests; nothing while it is not up.</summary>
    public float MessageReach => _message.SceneObject.IsActiveInTree ? _message.Size.Y - _messageRest.Y : 0;

    /// <summary>Lays the four pads over everything but the hole.</summary>
    public void FitPad()
    {
        var screen = _modeFull.Size;
        var low = _hole.AnchoredPosition - _hole.SizeDelta / 2;
        var high = low + _hole.SizeDelta;
        var min = Vector2.Min(low, Vector2.Zero);
        var max = Vector2.Max(high, screen);

        Span(_padLeft, min, new Vector2(low.X, max.Y));
        Span(_padRight, new Vector2(high.X, min.Y), max);
        Span(_padUp, new Vector2(low.X, high.Y), new Vector2(high.X, max.Y));
        Span(_padDown, new Vector2(low.X, min.Y), new Vector2(high.X, low.Y));

        static void Span(UiRect pad, Vector2 from, Vector2 to)
        {
            pad.AnchoredPosition = from;
            pad.SizeDelta = to - from;
        }
    }

    private IEnumerable<Resume> IEShow()
    {
        yield return Resume.AfterReal(_config.Delay);

        UISounds.Play(UISounds.Clips.TutorialShow);
        if (_config.Mode == Mode.Full)
            OpenHole();
        else
            ShowHand();

        yield return Resume.AfterReal(0.5f);

        _raycastBlocker.SetActive(false);
        ShowMessage();
    }

    private void OpenHole()
    {
        _modeFull.SetActive(true);
        _hole.SizeDelta = _holeSize * 2;
        _hole.TweenSize(_holeSize, AppearSeconds).Eased(Ease.OutBack).OnRealTime();
        foreach (var image in _modeFull.AllImages())
        {
            image.Alpha = 0;
            image.TweenAlpha(_holeFade, AppearSeconds).OnRealTime();
        }
    }

    /// <summary>Runs every frame, because the focus moves when its screen animates or the window is resized.</summary>
    private void PlaceHole()
    {
        _hole.AnchoredPosition = CenterOf(_focus!) * UIUtil.CanvasScaleInverse;
        FitPad();
    }

    private void ShowHand()
    {
        _modeCompact.SetActive(true);
        _hand.SetActive(_tutorialID is TutorialID.BattleHandSlide or TutorialID.BattleHandPinch);
        _handTween?.Kill();
        _hand.Transform.LocalScale = Vector3.One;
        _hand.AnchoredPosition = _handAnchor;

        if (_tutorialID == TutorialID.BattleHandSlide)
        {
            _hand.Sprite = _handSlideSprite;
            _hand.AnchoredPosition = _handAnchor - HandReach;
            _handTween = _hand.TweenAnchored(_handAnchor + HandReach, 1).Looped(Tween.Forever).OnRealTime();
        }
        else if (_tutorialID == TutorialID.BattleHandPinch)
        {
            _hand.Sprite = _handPinchSprite;
            _hand.Transform.LocalScale = new Vector3(0.85f);
            _handTween = _hand
                .Transform.TweenScale(new Vector3(1.15f), 1)
                .Looped(Tween.Forever, LoopStyle.BackAndForth)
                .OnRealTime();
        }
    }

    private void ShowMessage()
    {
        _message.SetActive(true);
        // The battle's last message stays up while the pause menu can change the language under it.
        var tutorial = _tutorialID;
        _messageTxt.Follow(() => LocalizationHelper.TutorialMessage(tutorial));
        _message.RebuildLayout();
        var rest = _messageRest = _config.Mode == Mode.Compact ? _messageAnchor + BattleLift : _messageAnchor;
        _message.AnchoredPosition = rest + new Vector2(0, _message.Size.Y);
        _message.TweenAnchored(rest, AppearSeconds).OnRealTime();
    }
}
