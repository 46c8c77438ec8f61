namespace Vantor.Engine;

/// <summary>The state of the mouse or of one finger, in screen pixels. It is reused: copy what must be kept.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>A handler clears this to keep the release from becoming a click.</summary>
    public bool EligibleForClick { get; set; }
}
