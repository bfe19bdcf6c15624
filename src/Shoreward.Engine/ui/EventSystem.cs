namespace Shoreward.Engine;

/// <summary>
/// Turns fingers and the wheel into presses, clicks and drags. An event goes to the nearest object, from the graphic
/// that was hit upward, that has a target for it, and there to every such target.
/// </summary>
public sealed class EventSystem : SceneComponent
{
    // In canvas units: a shaky tap is still a tap.
    private const float DragThreshold = 14;

    /// <summary>How soon after a click that took its button away a press on that spot is the second click on it.</summary>
    private const float DoubleClickSeconds = 0.3f;

    private readonly Dictionary<long, Gesture> _gestures = [];

    // A button that goes as it is clicked uncovers whatever lay behind it, just where a double click's second click
    // lands: the island under a closed window, or the button of the page that took its place.
    private Vector2 _uncoveredAt;
    private double _uncoveredUntil = double.MinValue;

    static EventSystem() => Statics.OnReset(() => Current = null);

    internal static EventSystem? Current { get; private set; }

    internal void Dispatch()
    {
        for (var i = 0; i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is FingerEvent finger)
                Follow(finger);
            else if (Input.Events[i] is WheelEvent wheel)
                Send(
                    FindAt<IWheelTarget>(wheel.Position),
                    wheel.Notches,
                    static (IWheelTarget t, Vector2 n) => t.OnWheel(n)
                );
        }
    }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        Current = null;
        _gestures.Clear();
        _uncoveredUntil = double.MinValue;
    }

    private static SceneObject? FindAt<T>(Vector2 pixel)
        where T : class => (UiRaycaster.Cast(pixel)?.SceneObject.GetAbove<T>() as SceneComponent)?.SceneObject;

    private static void Send<T, TArgument>(SceneObject? receiver, TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            try
            {
                if (receiver.Components[i] is { IsRunning: true } and T target)
                    call(target, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private void Follow(FingerEvent finger)
    {
        _gestures.TryGetValue(finger.Finger, out var gesture);
        if (finger.Phase == PointerPhase.Down)
        {
            // The release of an earlier press can be lost to another window.
            gesture?.End(mayClick: false);
            _gestures.Remove(finger.Finger);
            // Only the very next press can be that second click.
            var isSecondClick = IsSecondClickOnWhatWentAway(finger.Position);
            _uncoveredUntil = double.MinValue;
            if (!isSecondClick)
                _gestures[finger.Finger] = new Gesture(new PointerEvent(finger.Finger, finger.Position));
            return;
        }

        gesture?.MoveTo(finger.Position);
        if (finger.Phase == PointerPhase.Move)
            return;
        _gestures.Remove(finger.Finger);
        if (gesture?.End(mayClick: finger.Phase == PointerPhase.Up) == true)
            (_uncoveredAt, _uncoveredUntil) = (finger.Position, Clock.RealSeconds + DoubleClickSeconds);
    }

    private static float Threshold => DragThreshold * (Canvas.Main?.ScaleFactor ?? 1);

    private bool IsSecondClickOnWhatWentAway(Vector2 position) =>
        Clock.RealSeconds < _uncoveredUntil && Vector2.Distance(position, _uncoveredAt) <= Threshold;

    /// <summary>One finger, from going down to coming up.</summary>
    private sealed class Gesture
    {
        private readonly Vector2 _start;
        private readonly SceneObject? _draggable;
        private SceneObject? _pressed;
        private PointerEvent _pointer;
        private bool _isDragging;

        public Gesture(PointerEvent pointer)
        {
            (_pointer, _start) = (pointer, pointer.Position);
            _pressed = FindAt<IPressTarget>(_start);
            _draggable = FindAt<IDragTarget>(_start);
            Tell<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
        }

        public void MoveTo(Vector2 position)
        {
            if (position == _pointer.Position)
                return;
            _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };

            if (!_isDragging && _draggable is not null && Vector2.Distance(position, _start) > Threshold)
                BeginDrag();
            if (_isDragging)
                Tell<IDragTarget>(_draggable, static (target, pointer) => target.OnDrag(pointer));
        }

        /// <returns>Whether it was a click that took away what it clicked.</returns>
        public bool End(bool mayClick)
        {
            var isClick = mayClick && !_isDragging && FindAt<IPressTarget>(_pointer.Position) == _pressed;
            _pointer = _pointer with { IsCancelled = !mayClick };
            Tell<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
            if (isClick)
                Tell<IClickTarget>(_pressed, static (target, pointer) => target.OnClick(pointer));
            if (_isDragging)
                Tell<IDragTarget>(_draggable, static (target, pointer) => target.OnEndDrag(pointer));
            return isClick && _pressed is { IsActiveInTree: false };
        }

        private void BeginDrag()
        {
            _isDragging = true;
            Tell<IDragTarget>(_draggable, static (target, pointer) => target.OnBeginDrag(pointer));
            if (_pressed == _draggable)
                return;
            Tell<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
            _pressed = null;
        }

        private void Tell<T>(SceneObject? receiver, Action<T, PointerEvent> call) => Send(receiver, _pointer, call);
    }
}
