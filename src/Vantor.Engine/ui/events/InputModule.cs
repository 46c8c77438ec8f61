/*
 * Polls the mouse, the touches and four actions of the map "UI", and turns them into tracker
 * updates and handler calls. Update runs the pointers first, because a press can change the focus
 * that navigation, submit and cancel then read from EventSystem. Each PointerTracker keeps its own
 * press and hover state between frames, while heldDirection and nextMove keep the state of a held
 * navigation push.
 */
namespace Vantor.Engine;

/// <summary>Reads the pointers and the interface's actions once a frame.</summary>
internal sealed class InputModule(InputActionAsset actions)
{
    private const float MoveThreshold = 0.5f;
    private const double RepeatDelay = 0.45;
    private const double RepeatInterval = 0.1;

    private readonly InputAction navigate = actions.Find("UI", "Navigate");
    private readonly InputAction submit = actions.Find("UI", "Submit");
    private readonly InputAction cancel = actions.Find("UI", "Cancel");
    private readonly InputAction scroll = actions.Find("UI", "ScrollWheel");
    private readonly PointerTracker mouse = new();
    private readonly List<PointerTracker> fingers = [];
    private Direction? heldDirection;
    private double nextMove;

    public InputActionAsset Actions => actions;

    public void Update()
    {
        UpdateMouse();
        UpdateFingers();
        UpdateMove();
        // Read after UpdateMove, so a submit in the same frame as a move reaches whatever holds
        // the focus after that move.
        if (submit.WasPressedThisFrame)
            Dispatch.Send<Selectable>(EventSystem.Selected, static control => control.Submit());
        if (cancel.WasPressedThisFrame && EventSystem.Selected?.GetInParents<ICancelHandler>() is Component handler)
            Dispatch.Send<ICancelHandler>(handler.Object, static handler => handler.OnCancel());
    }

    public void ReleasePointers()
    {
        mouse.Leave();
        foreach (var finger in fingers)
            finger.Leave();
    }

    private static Direction? DirectionOf(Vector2 push)
    {
        // Pushes shorter than the threshold count as none: (0.3, 0.3) has length 0.42 and gives
        // null. An exact diagonal such as (0.6, 0.6) is not wider than high, so it gives Up.
        if (push.Length() < MoveThreshold)
            return null;
        if (MathF.Abs(push.X) > MathF.Abs(push.Y))
            return push.X < 0 ? Direction.Left : Direction.Right;
        return push.Y < 0 ? Direction.Down : Direction.Up;
    }

    private void UpdateMouse()
    {
        if (Mouse.Current is not { } device)
        {
            mouse.Leave();
            return;
        }

        mouse.Update(device.Position.Value, device.Press.IsPressed);
        if (scroll.Value == Vector2.Zero)
            return;
        var receiver = Dispatch.Receiver<IScrollHandler>(mouse.Hit);
        Dispatch.Send<IScrollHandler, Vector2>(
            receiver, scroll.Value, static (view, notches) => view.OnScroll(notches));
    }

    private void UpdateFingers()
    {
        var touches = Touchscreen.Current is { } screen ? screen.Touches : [];
        while (fingers.Count < touches.Length)
            fingers.Add(new PointerTracker());

        for (var i = 0; i < fingers.Count; i++)
        {
            var isDown = i < touches.Length && touches[i].Press.IsPressed;
            // The frame in which a finger lifts still needs an update, so that the release happens
            // at its last position. Leave then only clears the hover. An idle finger gets no
            // update, or it would hover over an old position.
            if (i < touches.Length && (isDown || fingers[i].IsDown))
                fingers[i].Update(touches[i].Position.Value, isDown);
            if (!isDown)
                fingers[i].Leave();
        }
    }

    private void UpdateMove()
    {
        // A changed direction moves at once and a held one repeats: held from second 10, it moves
        // at 10, about 10.45, then about 10.55. Letting go stores null, so pushing the same way
        // again counts as new.
        var isNew = DirectionOf(navigate.Value) != heldDirection;
        heldDirection = DirectionOf(navigate.Value);
        if (heldDirection is not { } direction || (!isNew && Time.RealNow < nextMove))
            return;

        nextMove = Time.RealNow + (isNew ? RepeatDelay : RepeatInterval);

        // A hidden control leads nowhere; with the focus cleared, the game can offer its default.
        if (EventSystem.Selected is { IsActive: false })
            EventSystem.Select(null);
        Dispatch.Send<Selectable, Direction>(EventSystem.Selected, direction, static (control, to) => control.Move(to));
    }
}
