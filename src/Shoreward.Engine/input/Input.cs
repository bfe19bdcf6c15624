namespace Shoreward.Engine;

/// <summary>The player's input. Events are queued, so that a press and release within one frame are both seen.</summary>
public static class Input
{
    private static readonly List<InputEvent> _queued = [];
    private static readonly List<InputEvent> _events = [];
    private static readonly List<FingerEvent> _touches = [];
    private static int _pressedKeys;

    static Input() =>
        Statics.OnReset(() =>
        {
            _queued.Clear();
            _events.Clear();
            _touches.Clear();
            (_pressedKeys, Wheel) = (0, default);
        });

    /// <summary>This frame's events, in order.</summary>
    public static IReadOnlyList<InputEvent> Events => _events;

    /// <summary>The latest event of each finger that is down, oldest finger first.</summary>
    public static IReadOnlyList<FingerEvent> Touches => _touches;

    /// <summary>This frame's wheel notches.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(KeyboardKey key) => (_pressedKeys & (1 << (int)key)) != 0;

    /// <summary>Called by the host; the event takes effect in the next frame.</summary>
    public static void Push(InputEvent input) => _queued.Add(input);

    internal static void BeginFrame()
    {
        _events.Clear();
        _events.AddRange(_queued);
        _queued.Clear();
        (_pressedKeys, Wheel) = (0, default);

        foreach (var input in _events)
        {
            if (input is FingerEvent finger)
                Track(finger);
            else if (input is WheelEvent wheel)
                Wheel += wheel.Notches;
            else if (input is KeyEvent key)
                _pressedKeys |= 1 << (int)key.Key;
        }
    }

    private static void Track(FingerEvent finger)
    {
        var index = _touches.FindIndex(touch => touch.Finger == finger.Finger);
        if (index < 0)
        {
            if (finger.Phase == PointerPhase.Down)
                _touches.Add(finger);
        }
        else if (finger.Phase is PointerPhase.Up or PointerPhase.Cancel)
            _touches.RemoveAt(index);
        else
            _touches[index] = finger;
    }
}
