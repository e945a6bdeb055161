/*
 * Turns one SDL event into one engine event, or into null when the game has no use for it. Pointer
 * positions pass through the window, which converts them to viewport pixels, and key presses go
 * through KeyOf. Letters being typed arrive as text events, not as keys.
 */
using Quelmar.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the engine's.</summary>
internal static class InputTranslator
{
    /// <summary>
    /// Positions are not clamped: a click on a bar beside the picture gives a coordinate below zero
    /// or beyond the viewport.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event e, GameWindow window) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMoved(window.ToViewport(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT =>
            new PointerPressed(window.ToViewport(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new PointerReleased(window.ToViewport(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned(window.ToViewport(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new TextComposing(e.edit.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key => new KeyPressed(key),
        _ => null,
    };

    private static Key? KeyOf(SDL_KeyboardEvent e)
    {
        var command = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // The right Shift does not count for the two shortcuts below.
        var leftShift = (e.mod & SDL_Keymod.SDL_KMOD_LSHIFT) != 0;
        // The order of the arms matters. The four keys above the repeat test fire again while
        // held, and those below it fire once per press: holding Backspace keeps deleting, holding
        // Enter sends a single Enter. V without Ctrl or GUI matches nothing and gives null.
        return e.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            _ when e.repeat => null,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            SDL_Keycode.SDLK_S when leftShift => Key.ShiftS,
            SDL_Keycode.SDLK_G when leftShift => Key.ShiftG,
            _ => null,
        };
    }
}
