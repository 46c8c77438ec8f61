/*
 * Owns the one keyboard device, registers it on Connect and queues a press or release for each key
 * event whose place has a counterpart in the engine; other keys are ignored.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Vantor.Desktop;

/// <summary>Feeds the keyboard. Keys go by their place, so that steering feels the same on any layout.</summary>
internal sealed class KeyboardFeed
{
    private readonly Keyboard keyboard = new();

    public void Connect() => Input.Add(keyboard);

    public void Handle(in SDL_Event next)
    {
        // Repeats are dropped, so a key that is held down queues a single press.
        if (next.Type is not (SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP) || next.key.repeat)
            return;

        if (KeyAt(next.key.scancode) is { } key)
            keyboard[key].Queue(next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN);
    }

    /// <summary>
    /// Letters are mapped by distance, which needs Key.A to Key.Z to be consecutive: D lies 3 after
    /// A and gives Key.A + 3. On a French layout the key labelled A sits at Q's place and gives
    /// Key.Q.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => null,
    };
}
