namespace Vantor.Engine;

/// <summary>Two axes read together: a stick, a position, a wheel. Up is positive y.</summary>
public sealed class VectorControl : InputControl
{
    internal VectorControl(InputDevice device, string path, AxisKind kind = AxisKind.Level)
        : base(device, path)
    {
        X = new AxisControl(device, path + "/x", kind);
        Y = new AxisControl(device, path + "/y", kind);
    }

    public AxisControl X { get; }

    public AxisControl Y { get; }

    public Vector2 Value => new(X.Value, Y.Value);

    internal override Vector2 Reading => Value;

    public void Queue(Vector2 value) => Input.Queue(new(X, value.X), new(Y, value.Y));
}

/// <summary>Four direction buttons that also read as a direction and as its two axes.</summary>
public sealed class DpadControl : InputControl
{
    private readonly OpposedButtons horizontal;
    private readonly OpposedButtons vertical;

    internal DpadControl(InputDevice device, string path)
        : base(device, path)
    {
        Up = new ButtonControl(device, path + "/up");
        Down = new ButtonControl(device, path + "/down");
        Left = new ButtonControl(device, path + "/left");
        Right = new ButtonControl(device, path + "/right");
        horizontal = new OpposedButtons(path + "/x", Left, Right);
        vertical = new OpposedButtons(path + "/y", Down, Up);
    }

    public ButtonControl Up { get; }

    public ButtonControl Down { get; }

    public ButtonControl Left { get; }

    public ButtonControl Right { get; }

    internal override Vector2 Reading => Direction(horizontal.Reading.X, vertical.Reading.X);

    /// <summary>The unit vector (or zero) for two digital axes, so that a diagonal is no faster.</summary>
    internal static Vector2 Direction(float x, float y) =>
        x != 0 && y != 0 ? Vector2.Normalize(new Vector2(x, y)) : new Vector2(x, y);

    private sealed class OpposedButtons(string path, ButtonControl negative, ButtonControl positive)
        : InputControl(negative.Device, path)
    {
        internal override Vector2 Reading => positive.Reading - negative.Reading;
    }
}
