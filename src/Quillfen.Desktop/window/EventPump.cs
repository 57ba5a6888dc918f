/*
 * Drains SDL's event queue and turns mouse, finger and key events into calls on the stage's input
 * queue, with positions in pixels from the bottom left. Focus changes go straight to the stage
 * instead. A finger keeps one number from press to release, so that its moves and its lifting
 * reach the same touch.
 */
using SDL;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>Hands the window's events to the stage. The left mouse button is touch 0, and fingers count on from there.</summary>
sealed class EventPump(Window window, Stage stage)
{
    private const int MouseTouch = 0;

    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    /// <summary>
    /// This only rises, so a number is not reused: after fingers 1 and 2, the next press is 3 even
    /// if both have lifted.
    /// </summary>
    private int _lastFinger = MouseTouch;

    private InputQueue Input => stage.Input;

    /// <summary>Takes everything that has happened since the last call. False once the player has closed the window.</summary>
    public unsafe bool Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Returns at once, leaving any later events in the queue.
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Handle(happening);
        }
        return true;
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FromTouchScreen = false;
                Input.Press(MouseTouch, PointerAt(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(MouseTouch, PointerAt(happening.button.x, happening.button.y));
                break;
            // Sent whether or not the button is down, and without changing FromTouchScreen.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(MouseTouch, PointerAt(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FromTouchScreen = false;
                Input.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.FromTouchScreen = true;
                Input.Press(_fingers[happening.tfinger.fingerID] = ++_lastFinger, FingerAt(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION
                when _fingers.TryGetValue(happening.tfinger.fingerID, out int id):
                Input.Move(id, FingerAt(happening.tfinger));
                break;
            // A cancelled touch counts as lifted. Remove also fetches the number, and a finger
            // without one is passed over.
            case SDL_EventType.SDL_EVENT_FINGER_UP
            or SDL_EventType.SDL_EVENT_FINGER_CANCELED when _fingers.Remove(happening.tfinger.fingerID, out int id):
                Input.Release(id, FingerAt(happening.tfinger));
                break;
            // Repeats of a held key are skipped. So are codes above 65535, which a char cannot
            // hold; SDL gives such codes to arrows and function keys.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when !happening.key.repeat && (uint)happening.key.key <= char.MaxValue:
                Input.PressKey((char)happening.key.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    // The window counts down from its top, and the stage up from its bottom.
    private Vector2 PointerAt(float x, float y) => new(x * window.Density, window.PixelSize.Y - y * window.Density);

    /// <summary>
    /// SDL gives fingers as shares of the window from its top left: (0.25, 0.25) in 540 by 960
    /// becomes (135, 720).
    /// </summary>
    private Vector2 FingerAt(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * window.PixelSize;
}
