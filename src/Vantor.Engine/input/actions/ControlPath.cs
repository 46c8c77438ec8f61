namespace Vantor.Engine;

/// <summary>A path such as <c>&lt;Gamepad&gt;/leftStick/x</c>: a kind of device and a control on it.</summary>
internal readonly record struct ControlPath(Type DeviceType, string Control)
{
    // Never connected: they only tell which controls a kind of device has.
    [ProcessWide]
    private static readonly Dictionary<string, (Type Type, InputDevice Specimen)> Kinds = new()
    {
        ["<Keyboard>"] = (typeof(Keyboard), new Keyboard()),
        ["<Mouse>"] = (typeof(Mouse), new Mouse()),
        ["<Pointer>"] = (typeof(PointerDevice), new Touchscreen()),
        ["<Gamepad>"] = (typeof(Gamepad), new Gamepad("")),
        ["<Joystick>"] = (typeof(Joystick), new Joystick("")),
    };

    public static ControlPath Parse(string path)
    {
        if (path.Split('/', 2) is [var device, var control]
            && Kinds.TryGetValue(device, out var kind)
            && kind.Specimen.Find(control) != null)
        {
            return new ControlPath(kind.Type, control);
        }

        throw new InvalidDataException($"There is no control '{path}'.");
    }

    public InputControl? FindOn(InputDevice device) =>
        DeviceType.IsInstanceOfType(device) ? device.Find(Control) : null;
}
