/*
 * Sorts SDL events by type and queues them for the engine, with positions turned into pixels
 * counted up from the bottom left. Mouse and finger positions arrive in different units, so each
 * has its own conversion. Fingers are also numbered, and a number stays taken from the first event
 * of a touch until it is lifted or cancelled.
 */
using SDL;

namespace Engine.Desktop.Windowing;

/// <summary>Passes what the mouse, the keyboard and a touch screen do on to the engine's input queue.</summary>
sealed class InputTranslator(GameWindow window)
{
    // The system's finger ids are arbitrary; the game expects the lowest free number. A place here is that number.
    readonly List<SDL_FingerID?> fingers = [];

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                InputQueue.Wheel(MousePoint(wheel.mouse_x, wheel.mouse_y), new(wheel.x, wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                InputQueue.PointerDown(FingerPoint(happened.tfinger), Number(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputQueue.PointerMove(FingerPoint(happened.tfinger), Number(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // The number is read before its place is freed, and kept for the call below:
                // asking Number again would take a place for a finger that has gone.
                var lifted = Number(happened.tfinger);
                fingers[lifted] = null;
                InputQueue.PointerUp(FingerPoint(happened.tfinger), lifted);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                InputQueue.KeyDown(KeyOf(happened.key.key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                InputQueue.KeyUp(KeyOf(happened.key.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// The Back key of a device counts as Escape, and a key not listed still arrives, as Other.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => Key.Other,
        };

    /// <summary>
    /// SDL gives touches as shares of the window, from 0 to 1 with y downwards. On a screen of 1080
    /// by 1920, (0.25, 0.25) becomes (270, 1440).
    /// </summary>
    static Vector2 FingerPoint(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    /// <summary>
    /// Mouse positions come in window units from the top. At a density of 2 and a height of 1920,
    /// (100, 200) becomes (200, 1520).
    /// </summary>
    Vector2 MousePoint(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);

    void Button(SDL_MouseButtonEvent button)
    {
        if (button.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        // The right button is a pointer of its own, so both buttons can be down at once.
        var pointer = button.Button == SDLButton.SDL_BUTTON_LEFT ? PointerId.Mouse : PointerId.Twist;
        if (button.down)
            InputQueue.PointerDown(MousePoint(button.x, button.y), pointer);
        else
            InputQueue.PointerUp(MousePoint(button.x, button.y), pointer);
    }

    /// <summary>
    /// Finds the finger's number, or gives it the lowest free one. If fingers A and B hold 0 and 1
    /// and A lifts, a new finger C gets 0 while B keeps 1. The list grows only when no place is
    /// free.
    /// </summary>
    int Number(SDL_TouchFingerEvent finger)
    {
        if (fingers.IndexOf(finger.fingerID) is >= 0 and var known)
            return known;

        if (!fingers.Contains(null))
            fingers.Add(null);
        var free = fingers.IndexOf(null);
        fingers[free] = finger.fingerID;
        return free;
    }
}
