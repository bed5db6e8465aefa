/*
 * Turns SDL's event queue into game input and window notifications. TakeEvents empties the queue
 * and passes each event to Handle, which either queues it on Input or raises one of the events
 * here. On the way, PointAt turns pointer positions into screen points and KeyOf turns SDL's key
 * codes into the game's. WaitForEvent only sleeps: it leaves the event that woke it in the queue
 * for the next TakeEvents.
 */
using SDL;
using static SDL.SDL3;

namespace Zestory.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// True when focus is gained, false when it is lost.
    /// </summary>
    public event Action<bool>? FocusChanged;
    public event Action<bool>? MinimisedChanged;
    public event Action? CloseRequested;

    /// <summary>
    /// Set before MinimisedChanged is raised, so a subscriber already reads the new state.
    /// </summary>
    public bool IsMinimised { get; private set; }

    /// <summary>Hands the pointer's and the keyboard's events to <see cref="Input"/>, and raises the window's own.</summary>
    public void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until an event comes or the time is up.</summary>
    public static void WaitForEvent(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    /// <summary>A key that types a character has that character's code both in SDL and in <see cref="Key"/>.</summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        <= SDL_Keycode.SDLK_DELETE => (Key)code,
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.Keypad1 + (int)(code - SDL_Keycode.SDLK_KP_1),
        SDL_Keycode.SDLK_KP_0 => Key.Keypad0,
        SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI => Key.Control,
        _ => Key.None,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueuePointerMove(PointAt(e.motion.x, e.motion.y));
                break;
            // Presses of other buttons fail the guard, match no later case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointerDown(PointAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePointerUp(PointAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // A key that KeyOf does not know gives Key.None and is dropped here.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is var key and not Key.None:
                Input.QueueKeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Input.QueueKeyUp(KeyOf(e.key.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                FocusChanged?.Invoke(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Maximising counts as not minimised, so it raises the event with false even if the
            // window was never minimised.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                MinimisedChanged?.Invoke(IsMinimised);
                break;
            // Nothing here closes the window or remembers an earlier request, so a subscriber can
            // be called more than once.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested?.Invoke();
                break;
        }
    }

    /// <summary>
    /// SDL reports the pointer in window units, while the letterbox is measured in pixels. At a
    /// density of 2, (100, 50) becomes pixel (200, 100) before ToScreen flips y and removes the
    /// bars.
    /// </summary>
    private Vector2 PointAt(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
}
