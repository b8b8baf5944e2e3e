/*
 * FrameLoop passes in the events it does not handle itself, and Translate calls the engine's
 * InputRouter for those that matter and ignores the rest, such as the empty event that Wake
 * pushes. Positions are converted from the window's units to pixels on the way. Typed characters
 * come as text events, while editing keys and shortcuts come as key presses through EditingKey.
 * The only state kept between events is whether the left button is down.
 */
using System.Numerics;
using SDL;
using Unlatch.Engine.Input;

namespace Unlatch.Desktop.Sdl;

/// <summary>Turns the mouse into the engine's one finger, and the keyboard into its editing keys.</summary>
internal sealed class InputTranslator(InputRouter input, GameWindow window)
{
    /// <summary>
    /// Pixels in the window count from 0, so (-1, -1) lies over nothing.
    /// </summary>
    private static readonly Vector2 Outside = new(-1);
    /// <summary>
    /// Each mask covers the left and the right key, so callers test for any shared bit, not for
    /// equality.
    /// </summary>
    private static readonly SDL_Keymod ShortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    private bool buttonDown;

    public void Translate(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                buttonDown = true;
                input.PointerDown(InPixels(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                buttonDown = false;
                input.PointerUp(InPixels(next.button.x, next.button.y));
                break;
            // During a drag the finger stays where it was last seen. Sending it outside would make
            // whatever is held jump to the corner.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !buttonDown:
                input.PointerMove(Outside);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The vertical wheel wins, and a sideways one counts only when there is no
                // vertical movement, with its sign turned: x of 1 scrolls by -1.
                input.Wheel(InPixels(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y != 0 ? next.wheel.y : -next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Text(next.text.GetText() ?? "");
                break;
            // Repeats are not filtered out, so holding Backspace keeps deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditingKey(next.key) is { } key:
                input.KeyDown(key, shift: (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>
    /// Ctrl+C gives Copy, or Cmd+C on a Mac. A plain C, or one with Ctrl and Alt, gives null and is
    /// left to the text event.
    /// </summary>
    private static Key? EditingKey(in SDL_KeyboardEvent press)
    {
        // With Alt as well, Ctrl is how some layouts type letters.
        var shortcut = (press.mod & ShortcutKey) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when shortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => Key.Copy,
            SDL_Keycode.SDLK_X when shortcut => Key.Cut,
            SDL_Keycode.SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }

    /// <summary>
    /// SDL gives the mouse in window units and the stage is sized in pixels: at a density of 2,
    /// (100, 50) becomes (200, 100). The density is read each time, as it can change when the
    /// window moves to another display.
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
