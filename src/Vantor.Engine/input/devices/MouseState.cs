namespace Vantor.Engine;

/// <summary>A set of mouse buttons.</summary>
[Flags]
public enum MouseButtons
{
    None = 0,
    Left = 1,
    Right = 2,
    Middle = 4,
    Forward = 8,
    Back = 16,
}

/// <summary>All that a mouse reports at one moment.</summary>
public readonly record struct MouseState(
    Vector2 Position, Vector2 Delta = default, Vector2 Scroll = default, MouseButtons Buttons = MouseButtons.None);
