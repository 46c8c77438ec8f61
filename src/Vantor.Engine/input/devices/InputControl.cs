namespace Vantor.Engine;

/// <summary>A key, button, axis or stick of a device, which a binding can name by its path.</summary>
public abstract class InputControl
{
    private protected InputControl(InputDevice device, string path)
    {
        Device = device;
        Path = path;
        device.Register(this);
    }

    public InputDevice Device { get; }

    /// <summary>The path within the device, such as <c>leftStick/x</c>.</summary>
    public string Path { get; }

    /// <summary>The value as an action sees it; a one-dimensional control fills only x.</summary>
    internal abstract Vector2 Reading { get; }

    public override string ToString() => $"{Device.DisplayName}/{Path}";
}

/// <summary>A control that holds one number. All device state is made of these.</summary>
public class AxisControl : InputControl
{
    internal AxisControl(InputDevice device, string path, AxisKind kind = AxisKind.Level)
        : base(device, path)
    {
        Kind = kind;
    }

    public float Value { get; private set; }

    internal AxisKind Kind { get; }

    internal override Vector2 Reading => new(Value, 0);

    public void Queue(float value) => Input.Queue(new ControlChange(this, value));

    internal virtual void Set(float value) => Value = value;
}

/// <summary>How an axis treats new values and a reset of its device.</summary>
internal enum AxisKind
{
    /// <summary>Holds its value, and returns to zero on a reset.</summary>
    Level,

    /// <summary>Holds its value through a reset.</summary>
    Position,

    /// <summary>Sums the values of one frame.</summary>
    Motion,
}
