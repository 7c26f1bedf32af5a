/*
 * Sorts SDL events by type and passes them to an input queue, with pointer positions first
 * converted from window pixels to screen units. Presses are checked against the screen's bounds,
 * but moves, releases and wheel turns are passed on wherever they happen. In the other direction,
 * FollowTextFocus reads what the queue wants and switches SDL's text input to match; it acts only
 * when called, so it needs calling again after the focus may have changed.
 */
using SDL;
using static SDL.SDL3;

namespace Cinderline.Desktop.Windowing;

/// <summary>Turns the window's mouse and keyboard events into the game's input.</summary>
internal sealed unsafe class WindowInput(GameWindow window, InputQueue queue)
{
    private const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// The state last asked of SDL, so that text input is started or stopped only on a change.
    /// </summary>
    private bool takingText;

    public void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Up(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(window.ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Text(happening.text.GetText() ?? "");
                break;
            // This case must stand before the general key case, which would otherwise take V as a
            // plain key press and paste nothing.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_V && (happening.key.mod & CommandKeys) != 0:
                queue.Text(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyOf(happening.key.key) is var key and not Key.None:
                queue.Key(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Releases may go to another window from here on, so the queue is told that input
                // has left.
                queue.Leave();
                break;
        }
    }

    /// <summary>Text input is on only while a field is edited, so that an input method does not swallow keys otherwise.</summary>
    public void FollowTextFocus()
    {
        if (takingText != queue.WantsText)
        {
            takingText = queue.WantsText;
            _ = takingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    /// <summary>
    /// Letters map by their distance from A, so C, two after A, gives Key.A + 2; this needs the
    /// letters of Key to stay consecutive and in order.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    /// <summary>A press in the margins is not on the game's screen.</summary>
    private void Press(Vector2 point)
    {
        if (point.X >= 0 && point.X <= Screen.Width && point.Y >= 0 && point.Y <= Screen.Height)
        {
            queue.Down(point);
        }
    }
}
