namespace Vantor.Engine;

/// <summary>A device that points at the screen, in pixels from the bottom left.</summary>
public abstract class PointerDevice : InputDevice
{
    private protected PointerDevice(string displayName)
        : base(displayName)
    {
        Position = new VectorControl(this, "position", AxisKind.Position);
        Press = new ButtonControl(this, "press");
    }

    /// <summary>Where a pointer is once it has left the window.</summary>
    public static Vector2 Outside => new(-1, -1);

    public VectorControl Position { get; }

    /// <summary>The left mouse button, or the first finger.</summary>
    public ButtonControl Press { get; }

    internal override bool WouldHideEdge(ControlChange change) =>
        base.WouldHideEdge(change) || MovesAfterEdge(change, Position, Press);

    /// <summary>A press or a release must be seen at the place where it happened.</summary>
    private protected static bool MovesAfterEdge(ControlChange change, VectorControl position, ButtonControl press) =>
        press.FlippedThisFrame
        && (change.Control == position.X || change.Control == position.Y)
        && change.Value != change.Control.Value;
}

/// <summary>A mouse. Scrolling is counted in wheel notches, up and right being positive.</summary>
public sealed class Mouse : PointerDevice
{
    public Mouse(string displayName = "Mouse")
        : base(displayName)
    {
        Delta = new VectorControl(this, "delta", AxisKind.Motion);
        Scroll = new VectorControl(this, "scroll", AxisKind.Motion);
        RightButton = new ButtonControl(this, "rightButton");
        MiddleButton = new ButtonControl(this, "middleButton");
        ForwardButton = new ButtonControl(this, "forwardButton");
        BackButton = new ButtonControl(this, "backButton");
    }

    public static Mouse? Current => Input.MostRecent<Mouse>();

    public VectorControl Delta { get; }

    public VectorControl Scroll { get; }

    public ButtonControl LeftButton => Press;

    public ButtonControl RightButton { get; }

    public ButtonControl MiddleButton { get; }

    public ButtonControl ForwardButton { get; }

    public ButtonControl BackButton { get; }

    /// <summary>The position and the buttons as they are, without this frame's movement.</summary>
    public MouseState RestingState => new(
        Position.Value,
        Buttons: IfHeld(LeftButton, MouseButtons.Left) | IfHeld(RightButton, MouseButtons.Right)
            | IfHeld(MiddleButton, MouseButtons.Middle) | IfHeld(ForwardButton, MouseButtons.Forward)
            | IfHeld(BackButton, MouseButtons.Back));

    public void QueueMove(Vector2 position, Vector2 delta = default) => Input.Queue(
        new(Position.X, position.X), new(Position.Y, position.Y), new(Delta.X, delta.X), new(Delta.Y, delta.Y));

    public void QueueScroll(Vector2 notches) => Scroll.Queue(notches);

    public void QueueState(MouseState state) => Input.Queue(
        new(Position.X, state.Position.X), new(Position.Y, state.Position.Y),
        new(Delta.X, state.Delta.X), new(Delta.Y, state.Delta.Y),
        new(Scroll.X, state.Scroll.X), new(Scroll.Y, state.Scroll.Y),
        Change(LeftButton, state.Buttons & MouseButtons.Left),
        Change(RightButton, state.Buttons & MouseButtons.Right),
        Change(MiddleButton, state.Buttons & MouseButtons.Middle),
        Change(ForwardButton, state.Buttons & MouseButtons.Forward),
        Change(BackButton, state.Buttons & MouseButtons.Back));

    internal override InputControl? Find(string path) => path == "leftButton" ? Press : base.Find(path);

    private static ControlChange Change(ButtonControl button, MouseButtons held) =>
        new(button, held == MouseButtons.None ? 0 : 1);

    private static MouseButtons IfHeld(ButtonControl button, MouseButtons flag) =>
        button.IsPressed ? flag : MouseButtons.None;
}
