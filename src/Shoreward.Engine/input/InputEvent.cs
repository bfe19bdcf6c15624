namespace Shoreward.Engine;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The system took the finger away; nothing is clicked.</summary>
    Cancel,
}

public enum KeyboardKey
{
    F1,
    F2,
    F3,
    F4,
    F5,
}

/// <summary>Something that the player did. Positions are screen pixels from the bottom left corner.</summary>
public abstract record InputEvent;

/// <summary>A finger, or the mouse while its button is held.</summary>
public sealed record FingerEvent(long Finger, PointerPhase Phase, Vector2 Position) : InputEvent
{
    public const long Mouse = -1;
}

/// <summary>Wheel notches, positive away from the player, with the mouse at <paramref name="Position"/>.</summary>
public sealed record WheelEvent(Vector2 Notches, Vector2 Position) : InputEvent;

public sealed record KeyEvent(KeyboardKey Key) : InputEvent;
