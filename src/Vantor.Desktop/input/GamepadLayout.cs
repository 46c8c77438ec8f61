/*
 * Lookup tables without state, used by ControllerFeed: the make when a pad is opened, the trigger
 * or button when an event arrives. Whatever has no counterpart becomes Generic or null, and the
 * caller decides what null means.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;

namespace Vantor.Desktop;

/// <summary>Translates SDL's names for a gamepad's make and controls into the engine's.</summary>
internal static class GamepadLayout
{
    /// <summary>
    /// The Nintendo line is a range and relies on the order of SDL's enum, where the Joy-Con types
    /// lie between the Switch Pro and the GameCube controller. Unknown and standard types fall to
    /// Generic.
    /// </summary>
    public static unsafe GamepadMake MakeOf(SDL_Gamepad* pad) => SDL3.SDL_GetGamepadType(pad) switch
    {
        SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE => GamepadMake.Xbox,
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => GamepadMake.PlayStation,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_GAMECUBE => GamepadMake.Nintendo,
        _ => GamepadMake.Generic,
    };

    /// <summary>Null for the axis of a stick.</summary>
    public static ButtonControl? TriggerOf(Gamepad pad, SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => pad.LeftTrigger,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => pad.RightTrigger,
        _ => null,
    };

    /// <summary>
    /// Face buttons go by place, not by label: South is A on an Xbox pad and the cross on a
    /// PlayStation one. Null for the rest, such as the guide button or paddles, and ControllerFeed
    /// then queues nothing.
    /// </summary>
    public static ButtonControl? ButtonOf(Gamepad pad, SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => pad.South,
        SDL_GAMEPAD_BUTTON_EAST => pad.East,
        SDL_GAMEPAD_BUTTON_WEST => pad.West,
        SDL_GAMEPAD_BUTTON_NORTH => pad.North,
        SDL_GAMEPAD_BUTTON_BACK => pad.Select,
        SDL_GAMEPAD_BUTTON_START => pad.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => pad.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => pad.RightStickPress,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => pad.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => pad.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => pad.Dpad.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => pad.Dpad.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => pad.Dpad.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => pad.Dpad.Right,
        _ => null,
    };
}
