/*
 * Attaches a virtual joystick to SDL in the test's own process and drives it through an open
 * handle. Hold and Push set a state that stays until it is set again, and Unplug ends the pad's
 * use.
 */
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests;

/// <summary>A gamepad that SDL takes for one that was just plugged in.</summary>
internal sealed unsafe class VirtualPad
{
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;

    public VirtualPad(ushort vendor, ushort product)
    {
        // SDL checks the version field against the struct's size. MISC1 serves as the count of the
        // buttons numbered below it.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
    }

    public void Hold(SDL_GamepadButton button) => SDL_SetJoystickVirtualButton(joystick, (int)button, true);

    public void Push(SDL_GamepadAxis axis, short value) => SDL_SetJoystickVirtualAxis(joystick, (int)axis, value);

    public void Unplug()
    {
        // The handle is closed before the device behind it goes.
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
    }
}
