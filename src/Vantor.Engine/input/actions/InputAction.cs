namespace Vantor.Engine;

/// <summary>How an action makes one value out of its bound controls.</summary>
public enum ActionType
{
    /// <summary>Follows the control that is pushed furthest.</summary>
    Value,

    /// <summary>Follows the control that changed last.</summary>
    PassThrough,

    /// <summary>Goes down when any control is pressed, and up when none is held any more.</summary>
    Button,
}

/// <summary>Something the player can do, whichever of its bound controls they do it with.</summary>
public sealed class InputAction
{
    private readonly ActionType type;
    private readonly bool initialStateCheck;
    private readonly InputBinding[] bindings;
    private readonly List<BindingSource> sources = [];
    private uint? pressStep;
    private uint? releaseStep;

    internal InputAction(InputActionAsset asset, string map, ActionData data, InputBinding[] bindings)
    {
        Asset = asset;
        Map = map;
        Name = data.Name;
        type = data.Type;
        initialStateCheck = data.InitialStateCheck;
        this.bindings = bindings;
    }

    /// <summary>Raised when a button goes down, or another kind of action takes a new value other than zero.</summary>
    public event Action<InputAction>? Performed;

    public InputActionAsset Asset { get; }

    public string Map { get; }

    public string Name { get; }

    /// <summary>The binding groups that may drive the action; null admits every binding.</summary>
    public string[]? BindingMask { get; set; }

    public Vector2 Value { get; private set; }

    /// <summary>The value of a one-dimensional action.</summary>
    public float Axis => Value.X;

    public bool IsPressed { get; private set; }

    public bool WasPressedThisFrame => pressStep == Input.Step;

    public bool WasReleasedThisFrame => releaseStep == Input.Step;

    /// <summary>The control that gave the action its latest value.</summary>
    public InputControl? ActiveControl { get; private set; }

    internal void Attach(InputDevice device)
    {
        foreach (var binding in bindings)
        {
            if (binding.Resolve(device) is not { } source)
                continue;
            sources.Add(source);
            if (initialStateCheck)
                Take(Strongest());
        }
    }

    internal void Detach(InputDevice device)
    {
        sources.RemoveAll(source => source.Device == device);
        if (ActiveControl?.Device == device)
            ActiveControl = null;
    }

    internal void DetachAll()
    {
        sources.Clear();
        Value = Vector2.Zero;
        IsPressed = false;
        ActiveControl = null;
        pressStep = null;
        releaseStep = null;
    }

    internal void Refresh(InputDevice device)
    {
        BindingSource? changed = null;
        bool maskedChange = false;
        foreach (var source in sources)
        {
            if (source.Device != device || !source.Poll())
                continue;
            if (source.Binding.IsAdmittedBy(BindingMask))
                changed = source;
            else
                maskedChange = true;
        }

        // A control that was masked out while it was held must still be able to let the action go.
        if (changed == null && !(maskedChange && IsPressed))
            return;
        bool followsChange = type == ActionType.PassThrough || (type == ActionType.Button && !IsPressed);
        Take(followsChange ? changed : Strongest());
    }

    private BindingSource? Strongest()
    {
        BindingSource? strongest = null;
        float best = 0;
        foreach (var source in sources)
        {
            float strength = source.Value.LengthSquared();
            if (strength <= best || !source.Binding.IsAdmittedBy(BindingMask))
                continue;
            strongest = source;
            best = strength;
        }

        return strongest;
    }

    private void Take(BindingSource? source)
    {
        var value = source?.Value ?? Vector2.Zero;
        ActiveControl = source?.Control ?? ActiveControl;
        if (value == Value)
            return;

        bool wasPressed = IsPressed;
        Value = value;
        IsPressed = value.Length() >= ButtonControl.PressPoint;
        if (IsPressed && !wasPressed)
            pressStep = Input.EdgeStep;
        else if (wasPressed && !IsPressed)
            releaseStep = Input.EdgeStep;

        if (type == ActionType.Button ? IsPressed && !wasPressed : value != Vector2.Zero)
        {
            Input.NotifyPerformed(this);
            Log.Guard(Performed, this, "An input action");
        }
    }
}
