namespace Vantor.Platform;

/// <summary>What kind of device an event comes from. The kinds share bits, so test for all of a kind's.</summary>
[Flags]
public enum InputSource
{
    Gamepad = 0x401,
    Touchscreen = 0x1002,
    Mouse = 0x2002,
    Joystick = 0x1000010,
}

/// <summary>What happened in a motion event.</summary>
public enum KiwiMouseAction
{
    Down = 0,
    Up = 1,
    Move = 2,
    Cancel = 3,
    HoverMove = 7,
    Scroll = 8,
    HoverEnter = 9,
    HoverExit = 10,
    ButtonPress = 11,
    ButtonRelease = 12,
}

/// <summary>The buttons of the platform's mouse.</summary>
[Flags]
public enum KiwiMouseButton
{
    None = 0,
    Primary = 1,
    Secondary = 2,
    Tertiary = 4,
    Back = 8,
    Forward = 16,
}

/// <summary>One report of a pointer or of a controller's sticks.</summary>
public readonly record struct MotionEvent(InputSource Source, KiwiMouseAction Action)
{
    /// <summary>Pixels from the top left of the view.</summary>
    public Vector2 Position { get; init; }

    /// <summary>The buttons that are held once the event has happened.</summary>
    public KiwiMouseButton ButtonState { get; init; }

    /// <summary>The button of a ButtonPress or a ButtonRelease.</summary>
    public KiwiMouseButton ActionButton { get; init; }

    /// <summary>Notches of the wheel. Here and in the sticks, up and right are positive.</summary>
    public Vector2 Scroll { get; init; }

    public Vector2 LeftStick { get; init; }
    public Vector2 RightStick { get; init; }
    public Peripheral? Device { get; init; }
}
