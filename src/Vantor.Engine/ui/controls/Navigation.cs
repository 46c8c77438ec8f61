namespace Vantor.Engine;

public enum Direction { Up, Down, Left, Right }

/// <summary>How the focus leaves a control.</summary>
public enum NavigationMode
{
    /// <summary>To the nearest control in sight in that direction.</summary>
    Automatic,

    /// <summary>To the named neighbours only.</summary>
    Explicit,

    /// <summary>The control is for pointers, and takes the focus only when code selects it.</summary>
    None,
}

/// <summary>Where the focus goes from a control.</summary>
public readonly record struct Navigation(
    NavigationMode Mode,
    Selectable? Up = null,
    Selectable? Down = null,
    Selectable? Left = null,
    Selectable? Right = null)
{
    public static Navigation None => new(NavigationMode.None);

    public static Navigation Explicit(
        Selectable? up = null, Selectable? down = null, Selectable? left = null, Selectable? right = null) =>
        new(NavigationMode.Explicit, up, down, left, right);

    public Selectable? Toward(Direction direction) => direction switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        _ => Right,
    };
}
