/*
 * Turns one SDL event at a time into a PlayerEvent, or into null when it means nothing here. The
 * public Read handles the plain cases itself and sends clicks, keys and touches to an overload.
 * Only fingers are remembered between calls: a press claims a slot, later events of that finger
 * find it again, and a release or cancel frees it.
 */
using SDL;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>Puts the window's input events into the words of the <see cref="Controls"/>.</summary>
internal sealed unsafe class PlayerEventReader(GlWindow window)
{
    private const int MostFingers = 10;
    private const int FirstFinger = PlayerEvent.Mouse + 1;

    /// <summary>The real fingers that are down, each in the slot that gives it a small number.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[MostFingers];

    /// <summary>None for an event that means nothing to the game.</summary>
    public PlayerEvent? Read(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(PlayerAction.Move, window.ToScreen(new(next.motion.x, next.motion.y)))
        {
            // SDL counts y downwards, so the sign is turned to make upward motion positive.
            Motion = new(next.motion.xrel, -next.motion.yrel),
        },
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Read(next.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(PlayerAction.Wheel) { Motion = new(0, next.wheel.y) },
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Read(next.tfinger, PlayerAction.Press),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Read(next.tfinger, PlayerAction.Move),
        SDL_EventType.SDL_EVENT_FINGER_UP => Read(next.tfinger, PlayerAction.Release),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Read(next.tfinger, PlayerAction.Cancel),
        SDL_EventType.SDL_EVENT_KEY_DOWN => Read(next.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(PlayerAction.Type) { Text = next.text.GetText() },
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new(PlayerAction.Compose) { Text = next.edit.GetText() },
        _ => null,
    };

    private static PlayerEvent? Read(in SDL_KeyboardEvent press)
    {
        // Comes before the key table, so that a paste arrives as typed text. The repeat test below
        // does not reach it: holding the keys pastes again.
        if (IsPaste(press))
            return new(PlayerAction.Type) { Text = SDL_GetClipboardText() };

        var key = press.key switch
        {
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_R => Key.R,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => Key.None,
        };

        // Holding Space is no faster way to fire than clicking.
        return key == Key.None || (press.repeat && key is Key.Space or Key.R) ? null : new(PlayerAction.Key) { Key = key };
    }

    private static bool IsPaste(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_V => (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
        SDL_Keycode.SDLK_INSERT => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    private PlayerEvent? Read(in SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT =>
            new(click.down ? PlayerAction.Press : PlayerAction.Release, window.ToScreen(new(click.x, click.y))),
        SDLButton.SDL_BUTTON_RIGHT when click.down => new(PlayerAction.RightClick),
        _ => null,
    };

    private PlayerEvent? Read(in SDL_TouchFingerEvent touch, PlayerAction action)
    {
        // A press looks for the first free slot, other actions for the slot that holds this
        // finger. With ten fingers down, an eleventh finds none, and neither do its later moves or
        // its release, so they are dropped.
        var slot = Array.IndexOf(fingers, action == PlayerAction.Press ? null : touch.fingerID);
        // Touches from a device that is not direct, such as a trackpad, give null before they take
        // a slot.
        if (slot < 0 || SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        fingers[slot] = action is PlayerAction.Press or PlayerAction.Move ? touch.fingerID : null;
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // SDL gives touches as fractions of the window: 0.5 across a window 800 wide is 400. Slot
        // 0 becomes FirstFinger, one above the mouse's number, so no finger passes for the mouse.
        return new(action, window.ToScreen(new(touch.x * width, touch.y * height))) { Finger = FirstFinger + slot };
    }
}
