/*
 * Drives menus as a player without a pointer would, pressing arrow keys or a d-pad until the
 * wanted control has the focus. Choose finds the control, lets NavigateTo walk there and then
 * confirms. NavigateTo asks FirstMove for one step at a time and searches afresh from wherever the
 * last press left the focus.
 */
namespace Vantor.Harness;

/// <summary>What a test moves the focus with.</summary>
public enum Navigator
{
    Keys,
    Pad,
}

public sealed partial class TestGame
{
    private const int MostMoves = 100;

    /// <summary>Moves the focus to the control with real presses, and confirms.</summary>
    public void Choose(string label, Navigator with = Navigator.Keys) => Choose(FindControl(label), with);

    public void Choose(SceneObject target, Navigator with = Navigator.Keys)
    {
        NavigateTo(target, with);
        Confirm(with);
    }

    public void NavigateTo(string label, Navigator with = Navigator.Keys) => NavigateTo(FindControl(label), with);

    /// <exception cref="OutOfReachException">No series of moves brings the focus to the target.</exception>
    public void NavigateTo(SceneObject target, Navigator with = Navigator.Keys)
    {
        // With nothing focused, a first press lets the game offer its default.
        if (EventSystem.Selected is not { IsActive: true })
            Move(Direction.Down, with);

        // Gives up when nothing is focused even after the opening press, when no route exists, or
        // when 100 further presses have not arrived.
        for (var moves = 0; EventSystem.Selected != target; moves++)
        {
            var focus = EventSystem.Selected;
            if (moves == MostMoves || FirstMove(focus?.Get<Selectable>(), target) is not { } direction)
                throw new OutOfReachException($"The focus cannot get from '{focus?.Path}' to '{target.Path}'.");
            Move(direction, with);
        }
    }

    /// <summary>
    /// The pad's arms come first, so the discards in the later ones can only mean keys.
    /// </summary>
    public void Move(Direction direction, Navigator with = Navigator.Keys) => Press((direction, with) switch
    {
        (Direction.Up, Navigator.Pad) => Pad.Dpad.Up,
        (Direction.Down, Navigator.Pad) => Pad.Dpad.Down,
        (Direction.Left, Navigator.Pad) => Pad.Dpad.Left,
        (_, Navigator.Pad) => Pad.Dpad.Right,
        (Direction.Up, _) => Keyboard[Key.UpArrow],
        (Direction.Down, _) => Keyboard[Key.DownArrow],
        (Direction.Left, _) => Keyboard[Key.LeftArrow],
        _ => Keyboard[Key.RightArrow],
    });

    /// <summary>
    /// East and South trade places on a Nintendo pad, here and in Cancel, so change both together.
    /// </summary>
    public void Confirm(Navigator with = Navigator.Keys) =>
        Press(with == Navigator.Keys ? Keyboard[Key.Enter] : Pad.Make == GamepadMake.Nintendo ? Pad.East : Pad.South);

    public void Cancel(Navigator with = Navigator.Keys) =>
        Press(with == Navigator.Keys ? Keyboard[Key.Escape] : Pad.Make == GamepadMake.Nintendo ? Pad.South : Pad.East);

    /// <summary>The first move of a shortest way from one control to the target.</summary>
    private static Direction? FirstMove(Selectable? start, SceneObject target)
    {
        if (start is null)
            return null;
        var seen = new HashSet<Selectable> { start };
        // Each entry keeps the direction that first left the start. If Right leads to B and Down
        // from B to the target, the target is queued with Right.
        var frontier = new Queue<(Selectable Control, Direction? First)>([(start, null)]);
        while (frontier.TryDequeue(out var step))
        {
            if (step.Control.Object == target)
                return step.First;
            foreach (var direction in Enum.GetValues<Direction>())
            {
                // Left and Right both count only on a Slider, where they change the value instead
                // of moving the focus.
                var changesValue = step.Control is Slider && direction is Direction.Left or Direction.Right;
                if (!changesValue && step.Control.Neighbour(direction) is { } next && seen.Add(next))
                    frontier.Enqueue((next, step.First ?? direction));
            }
        }

        return null;
    }
}
