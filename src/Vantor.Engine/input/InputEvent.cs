namespace Vantor.Engine;

/// <summary>A new value for one control.</summary>
public readonly record struct ControlChange(AxisControl Control, float Value);

/// <summary>Changes to one device that happened together, seen just before they are applied.</summary>
public readonly ref struct InputEvent(ReadOnlySpan<ControlChange> changes, double time)
{
    public ReadOnlySpan<ControlChange> Changes { get; } = changes;

    /// <summary>Real time in seconds.</summary>
    public double Time { get; } = time;

    public InputDevice Device => Changes[0].Control.Device;

    /// <summary>The value that the event gives the control, if it has one for it.</summary>
    public float? Read(AxisControl control)
    {
        foreach (var change in Changes)
        {
            if (change.Control == control)
                return change.Value;
        }

        return null;
    }

    /// <summary>The value that the event gives the control; an axis that it lacks keeps its present value.</summary>
    public Vector2? Read(VectorControl control)
    {
        float? x = Read(control.X);
        float? y = Read(control.Y);
        if (x == null && y == null)
            return null;
        return new Vector2(x ?? control.X.Value, y ?? control.Y.Value);
    }
}
