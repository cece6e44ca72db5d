/*
 * Empties SDL's event queue and turns the events it knows into calls on the input feed, the window
 * or the runtime. Drain polls, Report picks the case, and ToButton and ToKey translate codes,
 * giving null for those to be ignored. Mouse and finger positions both reach Screen.FromWindow as
 * fractions of the window. The filter for repeated clicks carries state from one event to the
 * next.
 */
using SDL;
using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>Passes SDL's events on to the engine.</summary>
internal static unsafe class EventPump
{
    private static readonly RepeatedClicks repeatedClicks = new();

    public static void Drain(GameWindow window)
    {
        window.TakesText = Input.IsTyping;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Report(next, window);
    }

    private static void Report(SDL_Event e, GameWindow window)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            // One change can raise several of these. Follow compares with the last known size and
            // mode, so its listeners hear of it once.
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.Follow();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Mouse events come in window units: x 480 in a window 1920 wide becomes 0.25.
                // Size is at least 1 each way, so this never divides by zero.
                InputFeed.MouseMove(Screen.FromWindow(new Vector2(e.motion.x, e.motion.y) / window.Size));
                break;
            // Must stand above the two cases below, which would otherwise take the copy as a
            // click. IsCopy remembers presses, so ask it just once per event.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when repeatedClicks.IsCopy(e.button):
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ToButton(e.button.Button) is { } button:
                InputFeed.MouseDown(button, Screen.FromWindow(new Vector2(e.button.x, e.button.y) / window.Size));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ToButton(e.button.Button) is { } button:
                InputFeed.MouseUp(button, Screen.FromWindow(new Vector2(e.button.x, e.button.y) / window.Size));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Finger positions arrive as fractions of the window already, so they are not
                // divided by its size.
                InputFeed.FingerDown((long)e.tfinger.fingerID, Screen.FromWindow(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputFeed.FingerMove((long)e.tfinger.fingerID, Screen.FromWindow(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                InputFeed.FingerUp((long)e.tfinger.fingerID, Screen.FromWindow(new Vector2(e.tfinger.x, e.tfinger.y)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key:
                // Holding a hotkey presses it once; holding backspace goes on deleting.
                if (!e.key.repeat || key == Key.Backspace)
                    InputFeed.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
        }
    }

    private static MouseButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// Counts from the start of each range: SDLK_3 gives Key.Alpha0 + 3 and SDLK_C gives Key.A + 2,
    /// so Key must keep its digits and letters in unbroken order.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Alpha0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };
}
