/*
 * A static table maps each event to one combined delegate, which registering extends, removing
 * shrinks and posting calls. Delegates are immutable, so a listener that registers or removes
 * others during a post affects only later posts. The table is also emptied through the reset hook
 * set in the static constructor.
 */
namespace Shoreward.Game;

/// <summary>The event bus. Listeners run at once, on the poster's stack, in the order they registered.</summary>
public static class EventDispatcher
{
    private static readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    static EventDispatcher() => Statics.OnReset(ClearAllListener);

    public static void RegisterListener(EventID eventID, Action<object?>? callback)
    {
        if (callback is null)
            Log.Error($"AddListener, event {eventID}, callback = null !!");
        if (eventID == EventID.None)
            Log.Error("RegisterListener, event = None !!");

        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;
    }

    public static void RemoveListener(EventID eventID, Action<object?>? callback)
    {
        // Removing the last callback leaves the key with a null value, which the next PostEvent
        // drops.
        if (_listeners.TryGetValue(eventID, out var callbacks))
            _listeners[eventID] = callbacks - callback;
        else
            Log.Error($"RemoveListener, not found key : {eventID}");
    }

    public static void PostEvent(EventID eventID, object? param = null)
    {
        if (!_listeners.TryGetValue(eventID, out var callbacks))
        {
            Log.Info($"No listeners for this event : {eventID}");
        }
        else if (callbacks is null)
        {
            Log.Info($"PostEvent {eventID}, but no listener remain, Remove this key");
            _listeners.Remove(eventID);
        }
        else
        {
            // An exception in one listener reaches the poster and skips the listeners after it.
            callbacks(param);
        }
    }

    public static void ClearAllListener() => _listeners.Clear();
}
