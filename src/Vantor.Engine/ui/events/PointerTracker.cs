/*
 * Compares each position and press state with the previous ones, and sends the resulting hover,
 * press, drag and click calls through Dispatch. Update refreshes Hit and the hovered list first,
 * because Press chooses its targets from Hit and Release checks the click against it. The targets
 * stay fixed from press to release, so a drag keeps reaching its target after the pointer has left
 * it. One PointerEvent serves all the calls, so a handler that clears EligibleForClick affects the
 * later release.
 */
namespace Vantor.Engine;

/// <summary>
/// Turns the position and the press of one pointer, frame by frame, into events for what lies under it.
/// </summary>
internal sealed class PointerTracker
{
    /// <summary>How far a pressed pointer may wander before it drags, in canvas units.</summary>
    private const float DragThreshold = 14;

    private readonly PointerEvent pointer = new();
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressTarget;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;
    private bool isDragging;

    public bool IsDown { get; private set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Hit { get; private set; }

    public void Update(Vector2 position, bool isDown)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        Hover(Raycaster.Top(position)?.Object);

        var wasDown = IsDown;
        IsDown = isDown;
        // The frame of the press sends no drag. When a pointer moves and lifts in one frame, the
        // drag goes out before the release, so the last movement comes before OnEndDrag.
        if (isDown && !wasDown)
            Press();
        else if (wasDown && pointer.Delta != Vector2.Zero)
            Drag();
        if (wasDown && !isDown)
            Release();
    }

    /// <summary>Takes the pointer off the screen; a press that is still held ends without a click.</summary>
    public void Leave()
    {
        // Hit has to be null before Release runs: a click target then no longer matches the
        // receiver under the pointer, and no click is sent.
        Hover(null);
        if (!IsDown)
            return;
        IsDown = false;
        Release();
    }

    private void Hover(SceneObject? hit)
    {
        Hit = hit;
        // Runs backward because entries are removed on the way. Objects that lie under both the
        // old and the new hit hear nothing: moving between two children of one panel sends an exit
        // and an enter to the children only.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (IsUnderPointer(left))
                continue;
            hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var entered = hit; entered is not null; entered = Dispatch.Above(entered))
        {
            if (hovered.Contains(entered))
                continue;
            hovered.Add(entered);
            Send<IHoverHandler>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private bool IsUnderPointer(SceneObject target)
    {
        var under = Hit;
        while (under is not null && under != target)
            under = Dispatch.Above(under);
        return under is not null;
    }

    private void Press()
    {
        pointer.PressPosition = pointer.Position;
        pointer.EligibleForClick = true;
        // Each kind of handler is looked up on its own, so the three targets may differ, as when a
        // child takes the press and the click but its parent takes the drag.
        pressTarget = Dispatch.Receiver<IPressHandler>(Hit);
        clickTarget = Dispatch.Receiver<IClickHandler>(Hit);
        dragTarget = Dispatch.Receiver<IDragHandler>(Hit);

        var control = Dispatch.Receiver<Selectable>(Hit)?.Get<Selectable>();
        // Pressing where no control can take the focus clears it.
        EventSystem.Select(control is { CanTakeFocus: true } ? control.Object : null);
        Send<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (dragTarget?.Get<IDragHandler>() is not { } dragged)
            return;
        if (!isDragging)
        {
            // Dividing by the scale factor turns pixels into canvas units: at a factor of 2, the
            // threshold of 14 means 28 pixels. Once a drag has begun the distance is not checked
            // again, so moving back to the start does not stop it.
            var distance = Vector2.Distance(pointer.Position, pointer.PressPosition) / Canvas.ScaleFactor;
            if (distance < DragThreshold && !dragged.DragsAtOnce)
                return;
            isDragging = true;
            if (pressTarget != dragTarget)
            {
                // The drag belongs to something around the pressed control, which must let go of it.
                pointer.EligibleForClick = false;
                EndPress();
            }
        }

        Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release()
    {
        EndPress();
        // Compares receivers rather than hits, so a press on one child of a button and a release
        // on another still click that button.
        if (pointer.EligibleForClick && clickTarget == Dispatch.Receiver<IClickHandler>(Hit))
            Send<IClickHandler>(clickTarget, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (isDragging)
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnEndDrag(pointer));
        isDragging = false;
        clickTarget = dragTarget = null;
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressTarget, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Drag may already have ended the press; with the target cleared, the second call from
        // Release sends nothing.
        pressTarget = null;
    }

    private void Send<THandler>(SceneObject? target, Action<THandler, PointerEvent> call) =>
        Dispatch.Send(target, pointer, call);
}
