/*
 * Drains SDL's event queue and pushes what the engine understands into Input. Each event passes
 * through Translate, which gives null for those to be dropped. Mouse and touch both become finger
 * events, in pixels counted from the bottom left, and the mouse position held between events
 * decides whether a mouse event counts as a touch.
 */
using SDL;
using static SDL.SDL3;

namespace Shoreward.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// Null while no press is under way, otherwise the last place the mouse was seen. Losing focus
    /// brings no position of its own, so the cancel is sent from here.
    /// </summary>
    private Vector2? _heldMouse;

    /// <summary>Passes on everything that has happened since the last call; false once the player has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Returns at once, so events queued behind the closing one stay unread.
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            if (Translate(happened) is { } input)
                Input.Push(input);
        }
        return true;
    }

    /// <summary>
    /// Focus loss matters only during a press, and a key held down counts once because its repeats
    /// are dropped.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT => Mouse(
                PointerPhase.Down,
                FromMouse(e.button.x, e.button.y)
            ),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => Mouse(
                PointerPhase.Up,
                FromMouse(e.button.x, e.button.y)
            ),
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => Mouse(PointerPhase.Move, FromMouse(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when _heldMouse is { } last => Mouse(PointerPhase.Cancel, last),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelEvent(
                new Vector2(e.wheel.x, e.wheel.y),
                FromMouse(e.wheel.mouse_x, e.wheel.mouse_y)
            ),
            SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(PointerPhase.Down, e.tfinger),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(PointerPhase.Move, e.tfinger),
            SDL_EventType.SDL_EVENT_FINGER_UP => Finger(PointerPhase.Up, e.tfinger),
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(PointerPhase.Cancel, e.tfinger),
            SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key => new KeyEvent(key),
            _ => null,
        };

    /// <summary>The mouse is a finger only while its button is held.</summary>
    private FingerEvent? Mouse(PointerPhase phase, Vector2 position)
    {
        // Drops hovering, and also the button's release after a lost focus has already cancelled
        // the press.
        if (phase != PointerPhase.Down && _heldMouse is null)
            return null;

        _heldMouse = phase is PointerPhase.Down or PointerPhase.Move ? position : null;
        return new FingerEvent(FingerEvent.Mouse, phase, position);
    }

    private FingerEvent? Finger(PointerPhase phase, in SDL_TouchFingerEvent touch)
    {
        // A laptop's touchpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        // SDL gives touches as fractions of the window from its top left. In a window 1000 pixels
        // high, a touch at y 0.25 lands at 750.
        var (width, height) = window.PixelSize;
        return new FingerEvent((long)touch.fingerID, phase, new Vector2(touch.x * width, (1 - touch.y) * height));
    }

    /// <summary>
    /// Mouse positions come in window units from the top, so they are scaled to pixels before the
    /// flip. With density 2 and 1200 pixels of height, y 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private Vector2 FromMouse(float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);

    private static KeyboardKey? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_F1 => KeyboardKey.F1,
            SDL_Keycode.SDLK_F2 => KeyboardKey.F2,
            SDL_Keycode.SDLK_F3 => KeyboardKey.F3,
            SDL_Keycode.SDLK_F4 => KeyboardKey.F4,
            SDL_Keycode.SDLK_F5 => KeyboardKey.F5,
            _ => null,
        };
}
