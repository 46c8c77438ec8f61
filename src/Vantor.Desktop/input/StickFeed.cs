using SDL;
using static SDL.SDL_GamepadAxis;

namespace Vantor.Desktop;

/// <summary>Feeds one gamepad's sticks: on a PC as motion events of the platform's view, otherwise directly.</summary>
internal sealed class StickFeed(Gamepad pad, Device device)
{
    private const float HalfPush = 0.5f;

    private Vector2 left;
    private Vector2 right;

    /// <summary>Its name ends in the make, since many a pad's own name does not tell.</summary>
    public Peripheral Peripheral { get; } =
        new(pad.PlatformId!.Value, $"{pad.DisplayName} {pad.Make}", InputSource.Gamepad | InputSource.Joystick);

    public void Move(SDL_GamepadAxis axis, float value)
    {
        ref var stick = ref axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY ? ref left : ref right;
        stick = axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_RIGHTX
            ? stick with { X = value }
            : stick with { Y = -value };
        if (stick.Length() > HalfPush)
            device.Activity.Peripherals.PickUp(Peripheral);

        if (device.IsMobilePlatform)
        {
            GooglePlayControllerAxisBridge.QueueNativeAxes(pad, left, right);
            return;
        }

        device.Activity.Window.DecorView.Dispatch(new MotionEvent(InputSource.Joystick, KiwiMouseAction.Move)
        {
            LeftStick = left,
            RightStick = right,
            Device = Peripheral,
        });
    }

    /// <summary>A window without the focus never hears of the sticks coming back.</summary>
    public void Centre() => left = right = Vector2.Zero;
}
