/*
 * Examines each input event before it is applied, while the device still holds the previous value
 * and the event the new one; the checks for fresh presses and resting sticks depend on that order.
 * Detect first swallows the baseline event of a device that Reset or ExpectBaseline has marked,
 * then runs the check for that kind of device. Mouse movement is measured over short windows and
 * sticks by arming and firing, with that state kept between calls until Forget or Reset drops it.
 */
namespace Vantor.Game;

/// <summary>Tells a player reaching for a device from noise, such as mouse drift or a worn stick.</summary>
public sealed class InputActivityDetector
{
    private const float StickRestMagnitude = 0.15f;
    private const float StickFireMagnitude = 0.25f;
    private const float MouseMoveDistance = 6;
    private const double MouseWindowAge = 0.1;

    // A stick fires once as it is pushed out, and is armed again only by coming back to rest.
    private readonly Dictionary<VectorControl, bool> stickArmed = [];
    private readonly Dictionary<InputDevice, MouseWindow> mouseWindows = [];
    private readonly HashSet<InputDevice> awaitingBaseline = [];

    /// <summary>The mode that an event implies, if any. The event must not have been applied yet.</summary>
    public ShipControlMode? Detect(InputEvent change, bool physicalController)
    {
        // The first event after a reset shows where things already stand, not what the player did.
        // It yields no mode, but a mouse position in it becomes the origin of the next movement
        // window.
        if (awaitingBaseline.Remove(change.Device))
        {
            if (change.Device is Mouse mouse && change.Read(mouse.Position) is { } position)
                mouseWindows[mouse] = new MouseWindow(position, change.Time);
            return null;
        }

        return change.Device switch
        {
            Mouse mouse => MouseUsed(mouse, change) ? ShipControlMode.Mouse : null,
            Keyboard => MovementKeyPressed(change) ? ShipControlMode.Keyboard : null,
            _ => physicalController && ControllerUsed(change) ? ShipControlMode.Controller : null,
        };
    }

    public void Forget(InputDevice device)
    {
        mouseWindows.Remove(device);
        awaitingBaseline.Remove(device);
        // Dictionary allows entries to be removed while its keys are being walked in current .NET;
        // adding one here would break the enumeration.
        foreach (var stick in stickArmed.Keys)
        {
            if (stick.Device == device)
                stickArmed.Remove(stick);
        }
    }

    public void ExpectBaseline(InputDevice device) => awaitingBaseline.Add(device);

    public void Reset()
    {
        mouseWindows.Clear();
        stickArmed.Clear();
        awaitingBaseline.Clear();
        foreach (var device in Input.Devices)
            awaitingBaseline.Add(device);
    }

    /// <summary>
    /// IsPressed is still the state before the event, so a button held down and reported again does
    /// not count.
    /// </summary>
    private static bool Pressed(ControlChange change) =>
        change is { Control: ButtonControl { IsPressed: false }, Value: >= ButtonControl.PressPoint };

    private static bool IsMovementKey(Key key) =>
        key is Key.A or Key.D or Key.S or Key.W or Key.LeftArrow or Key.RightArrow or Key.UpArrow or Key.DownArrow;

    private static bool MovementKeyPressed(InputEvent change)
    {
        foreach (var one in change.Changes)
        {
            if (one.Control is KeyControl key && IsMovementKey(key.Key) && Pressed(one))
                return true;
        }

        return false;
    }

    private static bool AnyButtonPressed(InputEvent change)
    {
        foreach (var one in change.Changes)
        {
            if (Pressed(one))
                return true;
        }

        return false;
    }

    private bool MouseUsed(Mouse mouse, InputEvent change)
    {
        var position = change.Read(mouse.Position) ?? mouse.Position.Value;
        // Off screen, even a click counts for nothing, and dropping the window makes movement
        // start afresh from the point of re-entry.
        if (position.X < 0 || position.Y < 0 || position.X > Screen.Width || position.Y > Screen.Height)
        {
            mouseWindows.Remove(mouse);
            return false;
        }

        return AnyButtonPressed(change)
            || change.Read(mouse.Scroll)?.LengthSquared() > 0
            || MouseMoved(mouse, position, change.Time);
    }

    private bool MouseMoved(Mouse mouse, Vector2 position, double time)
    {
        // A first sighting starts at the new position, so it cannot count as movement. An expired
        // window restarts at the position before this event, so a single jump of 6 still counts,
        // while a drift of 1 every 0.05 s never adds up to 6 before the window runs out.
        if (!mouseWindows.TryGetValue(mouse, out var window))
            window = new MouseWindow(position, time);
        else if (time - window.time > MouseWindowAge)
            window = new MouseWindow(mouse.Position.Value, time);

        var moved = Vector2.DistanceSquared(window.origin, position) >= MouseMoveDistance * MouseMoveDistance;
        mouseWindows[mouse] = moved ? new MouseWindow(position, time) : window;
        return moved;
    }

    private bool ControllerUsed(InputEvent change)
    {
        var stickUsed = change.Device switch
        {
            // No short circuit: both sticks have to keep track of whether they are armed.
            Gamepad pad => StickActivated(pad.LeftStick, change) | StickActivated(pad.RightStick, change),
            Joystick joystick => StickActivated(joystick.Stick, change),
            _ => false,
        };
        return stickUsed || AnyButtonPressed(change);
    }

    private bool StickActivated(VectorControl stick, InputEvent change)
    {
        if (change.Read(stick)?.Length() is not { } magnitude)
            return false;
        // A stick not seen before is judged by its value ahead of this event, so one already held
        // out must come back to rest before it can fire.
        if (!stickArmed.TryGetValue(stick, out var armed))
            armed = stick.Value.Length() < StickRestMagnitude;

        // Between the two thresholds the armed state is kept, so a stick wavering around 0.25
        // fires only once. From rest, readings of 0.20, 0.30, 0.20, 0.10 and 0.30 leave it armed,
        // fire it, leave it unarmed, arm it and fire it again.
        stickArmed[stick] = magnitude < StickRestMagnitude || (armed && magnitude <= StickFireMagnitude);
        return armed && magnitude > StickFireMagnitude;
    }

    /// <summary>Where the pointer was when the present measurement of its movement began.</summary>
    private readonly record struct MouseWindow(Vector2 origin, double time);
}
