namespace Vantor.Engine;

/// <summary>How the game wants the system's mouse cursor. The window follows it after every frame.</summary>
public static class Cursor
{
    public static bool Visible { get; set; } = true;

    /// <summary>
    /// A locked cursor is hidden and held in the window, where the mouse still reports how far it moves.
    /// </summary>
    public static bool IsLocked { get; set; }
}
