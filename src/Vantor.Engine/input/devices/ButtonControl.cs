namespace Vantor.Engine;

/// <summary>An axis that counts as pressed past its press point.</summary>
public class ButtonControl : AxisControl
{
    public const float PressPoint = 0.5f;

    // Below the press point, so that a trigger held half way does not chatter.
    private const float ReleasePoint = 0.375f;

    private uint? flipStep;

    internal ButtonControl(InputDevice device, string path)
        : base(device, path)
    {
    }

    public bool IsPressed { get; private set; }

    public bool WasPressedThisFrame => IsPressed && FlippedThisFrame;

    public bool WasReleasedThisFrame => !IsPressed && FlippedThisFrame;

    internal bool FlippedThisFrame => flipStep == Input.Step;

    internal override Vector2 Reading => IsPressed ? Vector2.UnitX : Vector2.Zero;

    public void Queue(bool pressed) => Queue(pressed ? 1f : 0f);

    internal bool WouldFlip(float value) => IsPressed ? value < ReleasePoint : value >= PressPoint;

    internal override void Set(float value)
    {
        if (WouldFlip(value))
        {
            IsPressed = !IsPressed;
            flipStep = Input.EdgeStep;
        }

        base.Set(value);
    }
}

/// <summary>A key of a keyboard.</summary>
public sealed class KeyControl : ButtonControl
{
    internal KeyControl(InputDevice device, string path, Key key)
        : base(device, path)
    {
        Key = key;
    }

    public Key Key { get; }
}
