namespace Vantor.Engine;

/// <summary>Ties an action to one control, or to a composite of direction keys, of every device of a kind.</summary>
internal sealed class InputBinding(BindingData data, IEnumerable<BindingData> parts)
{
    private const string DirectionsComposite = "2DVector";

    private readonly string[] groups = data.Groups.Split(';', StringSplitOptions.RemoveEmptyEntries);
    private readonly Func<Vector2, Vector2>[] processors = InputProcessors.Parse(data.Processors);
    private readonly (ControlPath Path, Vector2 Direction)[] controls = ControlsOf(data, parts);

    public IReadOnlyList<string> Groups => groups;

    public bool IsAdmittedBy(string[]? mask) => mask == null || groups.AsSpan().ContainsAny(mask);

    /// <summary>This binding on one device, or null when the device has none of its controls.</summary>
    public BindingSource? Resolve(InputDevice device)
    {
        var found = new List<(InputControl, Vector2)>();
        foreach (var (path, direction) in controls)
        {
            if (path.FindOn(device) is { } control)
                found.Add((control, direction));
        }

        return found.Count == 0 ? null : new BindingSource(this, [.. found], data.IsComposite);
    }

    public Vector2 Process(Vector2 value)
    {
        foreach (var processor in processors)
            value = processor(value);
        return value;
    }

    private static (ControlPath, Vector2)[] ControlsOf(BindingData data, IEnumerable<BindingData> parts)
    {
        if (!data.IsComposite)
            return [(ControlPath.Parse(data.Path), Vector2.Zero)];
        if (data.Path != DirectionsComposite)
            throw new InvalidDataException($"There is no composite '{data.Path}'.");
        return [.. parts.Select(part => (ControlPath.Parse(part.Path), DirectionOf(part.Name)))];
    }

    private static Vector2 DirectionOf(string part) => part switch
    {
        "Up" => new Vector2(0, 1),
        "Down" => new Vector2(0, -1),
        "Left" => new Vector2(-1, 0),
        "Right" => new Vector2(1, 0),
        _ => throw new InvalidDataException($"A composite has no part '{part}'."),
    };
}

/// <summary>A binding on one connected device, with the value that it last gave.</summary>
internal sealed class BindingSource
{
    private readonly (InputControl Control, Vector2 Direction)[] controls;
    private readonly bool isComposite;

    public BindingSource(InputBinding binding, (InputControl Control, Vector2 Direction)[] controls, bool isComposite)
    {
        Binding = binding;
        Control = controls[0].Control;
        this.controls = controls;
        this.isComposite = isComposite;
        Poll();
    }

    public InputBinding Binding { get; }

    /// <summary>The bound control; of a composite, a part that is held.</summary>
    public InputControl Control { get; private set; }

    public InputDevice Device => Control.Device;

    public Vector2 Value { get; private set; }

    /// <summary>Reads the controls again, and tells whether the value changed.</summary>
    public bool Poll()
    {
        var former = Value;
        Value = Binding.Process(isComposite ? ReadComposite() : Control.Reading);
        return Value != former;
    }

    private Vector2 ReadComposite()
    {
        var positive = Vector2.Zero;
        var negative = Vector2.Zero;
        foreach (var (control, direction) in controls)
        {
            if (control.Reading.X < ButtonControl.PressPoint)
                continue;
            positive = Vector2.Max(positive, direction);
            negative = Vector2.Min(negative, direction);
            Control = control;
        }

        return DpadControl.Direction(positive.X + negative.X, positive.Y + negative.Y);
    }
}
