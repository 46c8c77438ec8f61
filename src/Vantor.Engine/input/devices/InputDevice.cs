namespace Vantor.Engine;

/// <summary>A source of input. Its state changes only through events queued with <see cref="Input"/>.</summary>
public abstract class InputDevice
{
    private readonly List<InputControl> controls = [];
    private readonly List<AxisControl> axes = [];

    private protected InputDevice(string displayName)
    {
        DisplayName = displayName;
    }

    public string DisplayName { get; }

    /// <summary>True for a device that an on-screen control drives, rather than hardware.</summary>
    public bool IsSoftware { get; init; }

    /// <summary>What the platform knows the device by, if the platform announced it.</summary>
    public long? PlatformId { get; init; }

    public bool IsAdded { get; internal set; }

    internal virtual InputControl? Find(string path) => controls.Find(control => control.Path == path);

    internal void Register(InputControl control)
    {
        controls.Add(control);
        if (control is AxisControl axis)
            axes.Add(axis);
    }

    /// <summary>Zeroes every axis of one kind, and tells whether any had a value.</summary>
    internal bool Zero(AxisKind kind)
    {
        bool changed = false;
        foreach (var axis in axes)
        {
            if (axis.Kind != kind || axis.Value == 0)
                continue;
            axis.Set(0);
            changed = true;
        }

        return changed;
    }

    internal virtual void Reset()
    {
        Zero(AxisKind.Level);
        Zero(AxisKind.Motion);
    }

    /// <summary>Whether the change would wipe out something that this frame has yet to see.</summary>
    internal virtual bool WouldHideEdge(ControlChange change) =>
        change.Control is ButtonControl { FlippedThisFrame: true } button && button.WouldFlip(change.Value);
}

/// <summary>What happened to a device.</summary>
public enum DeviceChange
{
    Added,
    Removed,

    /// <summary>Everything held was let go, because the window lost the focus.</summary>
    Reset,
}
