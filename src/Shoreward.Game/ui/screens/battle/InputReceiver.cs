namespace Shoreward.Game;

/// <summary>
/// Turns taps into orders, and drags, pinches and the wheel into camera moves. Sideways drags go through an unseen
/// scroll view, whose inertia keeps the island turning after a fling.
/// </summary>
public sealed class InputReceiver : SceneComponent, IPressTarget, IDragTarget, IWheelTarget
{
    private const float TapGuardAfterPinch = 0.15f;
    private const float ZoomPerNotch = -1.5f;
    private const float FlingScreensPerSecond = 0.75f;
    private const float MostlyVertical = 5;
    private const float SmallestTurn = 0.01f;

    internal ScrollView _scrollRect = null!;
    internal UiRect _scrollMover = null!;

    private bool _isDraging;

    // Each finger of a pinch drags on its own, and the one left down must not count as a tap when it lifts.
    private readonly HashSet<long> _draggingFingers = [];

    // A thumb held still through a pinch never drags, and is no tap either. A finger lifted over a button is never
    // heard of here again, so a new press of its number makes it new.
    private readonly HashSet<long> _pinchingFingers = [];

    // Only fingers that went down on the battle view pinch it: not a thumb resting on the bar, nor two fingers on a
    // window that covers the view.
    private readonly HashSet<long> _fingersDown = [];
    private readonly List<Vector2> _pinch = [];
    private float _lastTimePinch;
    private Camera _mainCamera = null!;
    private Battlefield _battlefield = null!;
    private CameraManager _cameraManager = null!;
    private float horizontalDrag;
    private bool startApplyHorizontalDrag;
    private float verticalDrag;
    private bool startApplyVerticalDrag;
    private float dragHorizontalJourney;
    private float dragVerticalJourney;
    private float _scrollViewLastX;
    private float _startPinchDistance;
    private float _startZoom;

    // Worked out on every use, since the window can be resized in mid-battle.
    private static float anglePerPixel => 144f / Screen.Height;
    private static float stepPerPixel => 40f / Screen.Height;
    private static float horizontalThreshold => Screen.Width * 0.027776042f;
    private static float verticalThreshold => Screen.Height * 0.027777778f;

    public static bool IsPinching() => Input.Touches.Count > 1;

    public void Setup()
    {
        _cameraManager = GameManager.Ins.CameraManager;
        _mainCamera = _cameraManager.MainCamera;
        _battlefield = GameManager.Ins.Battlefield;
        _isDraging = false;
        _draggingFingers.Clear();
        _pinchingFingers.Clear();
        _fingersDown.Clear();
        _lastTimePinch = float.MinValue;
        _startPinchDistance = 0;
        _scrollRect.Movement = ScrollMovement.Unrestricted;
        _scrollRect.WheelSensitivity = 0;
        _scrollViewLastX = _scrollMover.AnchoredPosition.X;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pinchingFingers.Remove(pointer.Finger);
        _fingersDown.Add(pointer.Finger);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A press that the system took away, as when the window loses the mouse, is no tap.
        var wasPinching = _pinchingFingers.Remove(pointer.Finger);
        _fingersDown.Remove(pointer.Finger);
        if (
            !wasPinching
            && !pointer.IsCancelled
            && !_isDraging
            && Clock.RealTime > _lastTimePinch + TapGuardAfterPinch
            && IsUncovered(pointer.Position)
        )
            _battlefield.OnUserTap(_mainCamera.ScreenRay(pointer.Position));
    }

    // A finger lifts here even when a window has opened over it since it went down, as the pause menu does under a
    // second finger; the island behind that window is out of its reach.
    private bool IsUncovered(Vector2 pixel) => UiRaycaster.Cast(pixel)?.Transform.IsWithin(Transform) ?? false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        horizontalDrag = verticalDrag = dragHorizontalJourney = dragVerticalJourney = 0;
        startApplyHorizontalDrag = startApplyVerticalDrag = false;
        _draggingFingers.Add(pointer.Finger);
        _isDraging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A finger held down as the pause menu opens drags on under it, where the view must stay as he left it.
        if (IsPaused || IsPinchingHere())
            return;

        dragHorizontalJourney += Math.Abs(pointer.Delta.X);
        dragVerticalJourney += Math.Abs(pointer.Delta.Y);
        if (!startApplyVerticalDrag)
        {
            verticalDrag += pointer.Delta.Y;
            startApplyVerticalDrag = Math.Abs(verticalDrag) > verticalThreshold;
        }

        if (startApplyVerticalDrag && pointer.Delta.Y != 0)
            _cameraManager.RequestPanCamera(pointer.Delta.Y * stepPerPixel);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _draggingFingers.Remove(pointer.Finger);
        _isDraging = _draggingFingers.Count > 0;
        var isFling = Math.Abs(ToPixels(_scrollRect.Velocity.X)) > FlingScreensPerSecond * Screen.Height;
        if (!isFling || dragVerticalJourney > MostlyVertical * dragHorizontalJourney)
            _scrollRect.StopMovement();

        if (dragHorizontalJourney > horizontalThreshold)
            Shortcut.Tutorial.NotifyDone(TutorialID.BattleHandSlide);
    }

    // An event, not a poll, so that scrolling a list on top of the battle does not zoom it too.
    public void OnWheel(Vector2 notches)
    {
        _cameraManager.RequestZoomByMouse(notches.Y * ZoomPerNotch);
        Shortcut.Tutorial.NotifyDone(TutorialID.BattleHandPinch);
    }

    protected override void OnFrame()
    {
        var x = _scrollMover.AnchoredPosition.X;

        // A fling slides on real time, and behind the pause menu it would turn the island away from the player.
        if (IsPaused)
            _scrollRect.StopMovement();
        else if (IsPinchingHere())
            Pinch();
        else
            Turn(ToPixels(x - _scrollViewLastX));
        _scrollViewLastX = x;
    }

    private static bool IsPaused => GameManager.Ins.Wingman.timeScale.GetAffectStatus(TimescaleService.AffectID.Pause);

    private bool IsPinchingHere()
    {
        _pinch.Clear();
        foreach (var touch in Input.Touches)
        {
            if (_fingersDown.Contains(touch.Finger))
                _pinch.Add(touch.Position);
        }
        return _pinch.Count > 1;
    }

    private static float ToPixels(float canvasUnits) => canvasUnits / UIUtil.CanvasScaleInverse;

    private void Turn(float pixels)
    {
        _startPinchDistance = 0;
        if (!startApplyHorizontalDrag)
        {
            horizontalDrag += pixels;
            startApplyHorizontalDrag = Math.Abs(horizontalDrag) > horizontalThreshold;
        }

        var angle = pixels * anglePerPixel;
        if (startApplyHorizontalDrag && Math.Abs(angle) > SmallestTurn)
            _cameraManager.RequestCameraRotateAround(angle);
    }

    private void Pinch()
    {
        _lastTimePinch = Clock.RealTime;
        _pinchingFingers.UnionWith(_fingersDown);
        var distance = Math.Max(1, Vector2.Distance(_pinch[0], _pinch[1]));
        if (_startPinchDistance == 0)
        {
            _startPinchDistance = distance;
            _startZoom = _cameraManager.zoom;
        }
        else
        {
            _cameraManager.RequestZoomByPinch(_startPinchDistance * _startZoom / distance);
            Shortcut.Tutorial.NotifyDone(TutorialID.BattleHandPinch);
        }

        _scrollRect.StopMovement();
    }
}
