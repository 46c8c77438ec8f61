/*
 * Keeps the list of plugged controllers in step with SDL's events and passes their input on.
 * Connect opens a device, registers it with Input and, for a gamepad, adds a StickFeed and
 * announces its peripheral; Disconnect undoes the same. Other events find their device by id, and
 * those of unknown ids are dropped. Axis values are normalised to -1 to 1 before they are queued.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Adds and removes gamepads and joysticks as they are plugged, and feeds their sticks and buttons.</summary>
internal sealed unsafe class ControllerFeed(Device platform)
{
    /// <summary>
    /// Holds what Input.Add returned, and Find hands that out. The lookups in sticks rely on it
    /// being the same pad that Connect opened.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, InputDevice> connected = [];
    /// <summary>
    /// Has an entry for each connected gamepad and none for a plain joystick, so code that holds a
    /// pad may index it directly.
    /// </summary>
    private readonly Dictionary<Gamepad, StickFeed> sticks = [];

    /// <summary>From now on SDL announces controllers, beginning with those that are plugged in.</summary>
    public static void StartListening()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Controllers are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            // SDL announces a gamepad as a joystick too, so this one event covers both kinds and
            // Open tells them apart.
            case SDL_EVENT_JOYSTICK_ADDED:
                Connect(next.jdevice.which);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED:
                Disconnect(next.jdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Find(next.gaxis.which) is Gamepad pad:
                MoveAxis(pad, next.gaxis.Axis, Normalise(next.gaxis.value));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when Find(next.gbutton.which) is Gamepad pad:
                GamepadLayout.ButtonOf(pad, next.gbutton.Button)?.Queue((bool)next.gbutton.down);
                // Any button counts as use of the pad, even one that ButtonOf does not know and
                // that queues nothing.
                platform.Activity.Peripherals.PickUp(sticks[pad].Peripheral);
                break;
            // A gamepad also sends these raw joystick events. The type test drops them, or its
            // input would arrive twice.
            case SDL_EVENT_JOYSTICK_AXIS_MOTION when Find(next.jaxis.which) is Joystick joystick:
                QueueAxis(joystick, next.jaxis.axis, Normalise(next.jaxis.value));
                break;
            case SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP when next.jbutton.button == 0:
                (Find(next.jbutton.which) as Joystick)?.Trigger.Queue((bool)next.jbutton.down);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Forgets the stored positions, so that the next event of one axis does not carry
                // along an old value of another.
                foreach (var feed in sticks.Values)
                    feed.Centre();
                break;
        }
    }

    private void MoveAxis(Gamepad pad, SDL_GamepadAxis axis, float value)
    {
        // SDL reports triggers as axes, but the engine has them as buttons with a value.
        if (GamepadLayout.TriggerOf(pad, axis) is { } trigger)
            trigger.Queue(value);
        else
            sticks[pad].Move(axis, value);
    }

    private InputDevice? Find(SDL_JoystickID id) => connected.GetValueOrDefault(id);

    private void Connect(SDL_JoystickID id)
    {
        // A second announcement of the same id must not open and register the device again.
        if (connected.ContainsKey(id))
            return;

        if (Open(id) is not { } device)
        {
            // Nothing is recorded for a device that failed, so its later removal is ignored by
            // Disconnect.
            Log.Warning($"A controller could not be opened: {SDL_GetError()}");
            return;
        }

        connected[id] = Input.Add(device);
        if (device is Gamepad pad)
        {
            sticks[pad] = new StickFeed(pad, platform);
            platform.Activity.Peripherals.Connect(sticks[pad].Peripheral);
        }

        Log.Info($"Controller connected: {device.DisplayName}");
    }

    private void Disconnect(SDL_JoystickID id)
    {
        if (!connected.Remove(id, out var device))
            return;

        Input.Remove(device);
        if (device is Gamepad pad && sticks.Remove(pad, out var feed))
        {
            platform.Activity.Peripherals.Disconnect(feed.Peripheral);
            // The native pointer was not kept, so it is looked up again by id in order to close
            // it.
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }
        else
        {
            SDL_CloseJoystick(SDL_GetJoystickFromID(id));
        }

        Log.Info($"Controller disconnected: {device.DisplayName}");
    }

    private static InputDevice? Open(SDL_JoystickID id)
    {
        if (!SDL_IsGamepad(id))
            return SDL_OpenJoystick(id) == null ? null : new Joystick(SDL_GetJoystickNameForID(id) ?? "Joystick");

        var pad = SDL_OpenGamepad(id);
        if (pad == null)
            return null;
        // The id must be set here, because StickFeed reads it without a check when it is made.
        return new Gamepad(SDL_GetGamepadName(pad) ?? "Gamepad", GamepadLayout.MakeOf(pad)) { PlatformId = (long)id };
    }

    private static void QueueAxis(Joystick joystick, int axis, float value)
    {
        // Axes past the third are ignored. SDL's vertical axis grows downwards, hence the minus.
        if (axis == 0)
            joystick.Stick.X.Queue(value);
        else if (axis == 1)
            joystick.Stick.Y.Queue(-value);
        else if (axis == 2)
            joystick.Twist.Queue(value);
    }

    /// <summary>
    /// A short reaches one further below zero than above: -32768 / 32767 is just under -1 and is
    /// cut to -1, while 32767 gives exactly 1.
    /// </summary>
    private static float Normalise(short value) => MathF.Max(-1, (float)value / short.MaxValue);
}
