/*
 * Empties SDL's queue on each call of Pump, and sorts what it finds. Events about the window and
 * the graphics device are dealt with at once, through the renderer or the flags kept here; the
 * rest go through Translate, and those the game knows are posted to Input in the order they came.
 * The flags outlast a call, so IsHidden and CloseRequested tell the state as of the last Pump.
 */
using SDL;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>Turns SDL's events into the game's. A finger arrives as the left mouse button.</summary>
sealed unsafe class EventPump(GameWindow window, Renderer renderer)
{
    /// <summary>
    /// Kept apart because they end differently: restoring or maximising clears both, while an
    /// exposure clears only the second.
    /// </summary>
    bool minimised, occluded;

    /// <summary>
    /// Once set it stays set; Pump only records the request and goes on emptying the queue.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Whether the window is minimised or wholly covered, so that nothing of it shows.</summary>
    public bool IsHidden => minimised || occluded;

    /// <summary>
    /// Given null, SDL leaves the event in the queue, so the next Pump still receives it.
    /// </summary>
    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    minimised = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    (minimised, occluded) = (false, false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                    occluded = true;
                    break;
                // The textures are gone with the reset, so they are dropped before everything is
                // drawn again; otherwise the drawing would use dead ones.
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    renderer.Textures.DropAll();
                    renderer.DrawAllAgain(texturesLost: true);
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST:
                    renderer.MakeAgain();
                    break;
                // Only what was drawn into render targets is lost here, so the other textures are
                // kept.
                case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                    renderer.DrawAllAgain();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when occluded:
                    // Nothing was drawn while it was covered.
                    occluded = false;
                    renderer.DrawAllAgain();
                    renderer.ShowAgain();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    renderer.ShowAgain();
                    break;
                default:
                    // Null marks an event that the game has no use for, and it is passed over.
                    if (Translate(next) is { } input)
                        Input.Post(input);
                    break;
            }
        }
    }

    /// <summary>
    /// The type tells which member of SDL's union may be read. A guard that fails falls through to
    /// null, so an unmapped key or button posts nothing. Holding Backspace gives a KeyDown for each
    /// repeat, holding V only the first.
    /// </summary>
    InputEvent? Translate(in SDL_Event sent) => sent.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(window.ToScreen(sent.motion.x, sent.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(sent.button.Button) is { } button =>
            new InputEvent.PointerDown(window.ToScreen(sent.button.x, sent.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(sent.button.Button) is { } button =>
            new InputEvent.PointerUp(window.ToScreen(sent.button.x, sent.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(sent.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(sent.key.key) is { } key && (!sent.key.repeat || key == Key.Backspace) =>
            new InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(sent.key.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(sent.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent.Composing(sent.edit.GetText() ?? ""),
        _ => null,
    };

    static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Control and the Command or Windows key, left or right, all count as Control, so shortcuts
    /// work with either.
    /// </summary>
    static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI => Key.Control,
        SDL_Keycode.SDLK_O => Key.O,
        SDL_Keycode.SDLK_V => Key.V,
        _ => null,
    };
}
