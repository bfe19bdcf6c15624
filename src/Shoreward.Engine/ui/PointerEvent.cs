namespace Shoreward.Engine;

/// <summary>Where a finger or the mouse is, and how far it has moved since its last event, in window pixels.</summary>
/// <param name="IsCancelled">On the release of a press that the system took away, or whose release was lost.</param>
public readonly record struct PointerEvent(
    long Finger,
    Vector2 Position,
    Vector2 Delta = default,
    bool IsCancelled = false
);

/// <summary>A component told when its object, or something under it, is pressed and let go.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes before the click or the end of the drag, and also when a scroll view takes the press over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press target that is also told when the press ends on it.</summary>
public interface IClickTarget : IPressTarget
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A component told of drags that start on its object or under it.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A component told when the mouse wheel turns over its object.</summary>
public interface IWheelTarget
{
    void OnWheel(Vector2 notches);
}
