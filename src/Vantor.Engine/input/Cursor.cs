namespace Vantor.Engine;

/// <summary>What the game wants of the system cursor; the window follows it after each frame.</summary>
public static class Cursor
{
    private static bool hidden;

    public static bool Visible
    {
        get => !hidden;
        set => hidden = !value;
    }

    /// <summary>Holds the cursor in place, so that the mouse reports only movement.</summary>
    public static bool Locked { get; set; }
}
