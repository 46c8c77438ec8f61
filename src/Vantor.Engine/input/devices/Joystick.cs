namespace Vantor.Engine;

/// <summary>A controller with no known gamepad layout: one stick, a twist axis and a trigger.</summary>
public sealed class Joystick : InputDevice
{
    public Joystick(string displayName)
        : base(displayName)
    {
        Stick = new VectorControl(this, "stick");
        Twist = new AxisControl(this, "rz");
        Trigger = new ButtonControl(this, "trigger");
    }

    public VectorControl Stick { get; }

    public AxisControl Twist { get; }

    public ButtonControl Trigger { get; }
}
